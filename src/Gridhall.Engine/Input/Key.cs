namespace Gridhall.Engine.Input;

/// <summary>The keys that mean something to the engine. Letters arrive as typed text.</summary>
public enum Key { Escape, Enter, Backspace, Paste }
