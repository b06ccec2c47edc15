namespace Gridhall.Entities;

/// <summary>A misuse of an entity, a group or a context: what went wrong and, on the next line, how to avoid it.</summary>
public sealed class EntityException(string message, string hint) : InvalidOperationException($"{message}\n{hint}");
