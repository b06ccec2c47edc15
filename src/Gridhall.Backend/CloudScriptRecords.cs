namespace Gridhall.Backend;

/// <summary>Runs a function of the title with named arguments.</summary>
public sealed record CloudScriptRequest(string FunctionName, IReadOnlyDictionary<string, string> FunctionParameter);

/// <summary>What a function returned, as JSON text.</summary>
public sealed record CloudScriptResult(string FunctionName, string? ReturnValue);
