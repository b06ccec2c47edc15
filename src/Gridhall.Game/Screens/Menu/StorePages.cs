namespace Gridhall.Game.Screens;

/// <summary>The notices of a store of progress that was damaged, and replaced at the start.</summary>
static class StorePages
{
    public static IEnumerable<Page> All =>
    [
        new Notice("StoreLost", Icons.Warning, Texts.StoreLostTitle, Texts.StoreLostText) { Layer = Layers.Update },
        new Notice("StoreRestored", Icons.Warning, Texts.StoreRestoredTitle, Texts.StoreRestoredText) { Layer = Layers.Update },
    ];
}
