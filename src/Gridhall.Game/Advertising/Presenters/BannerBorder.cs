namespace Gridhall.Game.Advertising;

/// <summary>Makes a border as high as the banner, once the network has had time to start.</summary>
sealed class SetTopBorderSizeScript(Node rect, int padding) : Behaviour
{
    public event Action<float>? onSizeChanged;

    public void UpdateBannerSize()
    {
        var height = TavikApp.Services.Get<IAdController>().BannerHeight() / rect.Scale.X;
        Stage.Logger.LogInformation("height calculation {Height}", height);
        Resize(height);
    }

    public void Resize(float height)
    {
        rect.Height = padding + height;
        onSizeChanged?.Invoke(padding + (int)height);
    }

    protected override void Start() => this.After(1, UpdateBannerSize);
}

/// <summary>Slides a node down, clear of such a border.</summary>
sealed class SetYPositionScript(Node rect, float padding = -16) : Behaviour
{
    public void UpdatePosition(float height) => rect.OffsetTo(rect.Offset with { Y = height - padding }, 0.1f);
}
