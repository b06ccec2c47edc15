namespace Gridhall.Entities;

/// <summary>Makes a field a key that names at most one entity.</summary>
/// <remarks>
/// <c>sealed class Id : IComponent { [PrimaryIndex] public int value; }</c> gives <c>GetEntityWithId(value)</c> on the context.
/// </remarks>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PrimaryIndexAttribute : Attribute;

/// <summary>Makes a field a key that any number of entities may share.</summary>
/// <remarks>
/// <c>sealed class Position : IComponent { [MultiIndex] public Int2D value; }</c> gives <c>GetEntitiesWithPosition(value)</c>.
/// Where a component has several keys, the field's name follows its own: <c>GetEntitiesWithRelationQuestionAnswerId</c>.
/// </remarks>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MultiIndexAttribute : Attribute;
