namespace Gridhall.Engine.Input;

/// <summary>The keys that mean something to the engine. Letters arrive as typed text, and a platform maps its shortcut to Paste.</summary>
public enum Key { Escape, Enter, Backspace, Paste }
