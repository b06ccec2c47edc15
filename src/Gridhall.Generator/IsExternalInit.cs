namespace System.Runtime.CompilerServices;

/// <summary>Lets records compile for .NET Standard, which a generator has to target.</summary>
static class IsExternalInit;
