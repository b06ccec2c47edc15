namespace Gridhall.Engine.Text;

/// <summary>A fixed text in both languages, in logical order.</summary>
public sealed record Phrase(string English, string Persian);
