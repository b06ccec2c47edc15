namespace Gridhall.Game.Shell;

/// <summary>How pressing an update is.</summary>
enum UpdateTypeEnum
{
    None,
    ForceUpdate,
    OptionalUpdate,
}
