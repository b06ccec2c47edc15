namespace Gridhall.Game.Screens;

/// <summary>The explanation that comes before the first share, and the notice that a share has been copied.</summary>
static class SharingPages
{
    public static IEnumerable<Page> All(Contexts contexts)
    {
        var copied = new Toast("ShareNotice", Icons.Copy, Texts.ShareCopied);
        copied.Showing += () => copied.Flash();
        return
        [
            new Notice("WriteExternalPermission", Icons.Share, Texts.ShareTitle, Texts.ShareExplanation,
                Buttons.Primary("ok", Texts.ShareAllow, contexts.InputService.OnWriteExternalPermissionOkClicked).WithIcon(Icons.Check).Closing()),
            copied,
        ];
    }
}
