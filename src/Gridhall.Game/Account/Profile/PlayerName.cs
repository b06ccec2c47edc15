using System.Globalization;

namespace Gridhall.Game.Account;

/// <summary>A name as the pages show it, in the room beside a picture, a rank or a score.</summary>
/// <remarks>A stored name may be long and have no space to break at; shown whole, it would run over what stands beside it.</remarks>
static class PlayerName
{
    const int MostShown = 20;

    /// <summary>The name, or its beginning and an ellipsis when it is longer than there is room for. What is kept is whole.</summary>
    public static string Shown(string name)
    {
        var letters = new StringInfo(name);
        return letters.LengthInTextElements <= MostShown ? name : letters.SubstringByTextElements(0, MostShown - 1) + "…";
    }
}
