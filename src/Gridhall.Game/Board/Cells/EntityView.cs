using SkiaSharp;

namespace Gridhall.Game.Board;

/// <summary>A pooled view, which holds its entity until that is destroyed and reports taps as its id.</summary>
abstract class EntityView : Control, IIdView, IDestroyedListener, IThemed
{
    readonly TextLayout text = new();
    Pool<EntityView>? home;

    protected EntityView(Contexts contexts) : base([]) => (Contexts, Theme, Repeatable) = (contexts, contexts.Theme, true);

    public int Id => Entity.id.value;

    /// <summary>Not to be read while the view is in its pool.</summary>
    public GameEntity Entity { get; private set; } = null!;

    protected Contexts Contexts { get; }

    protected ThemeProperties Theme { get; private set => Set(ref field, value); }

    /// <summary>The view that shows the entity, if one does.</summary>
    public static EntityView? Of(GameEntity entity) => entity.Holders.OfType<EntityView>().FirstOrDefault();

    public void Link(GameEntity entity, Pool<EntityView> pool)
    {
        (Entity, home) = (entity, pool);
        entity.Retain(this);

        // Here rather than on leaving, since a view still hears the rest of the frame in which it left.
        KillTweens();
        Reset();
    }

    public void OnDestroyed(GameEntity entity)
    {
        if (!IsOnStage || entity != Entity)
            return;
        entity.Release(this);
        home!.Despawn(this);
    }

    public virtual void OnThemeChange(ThemeProperties theme) => Theme = theme;

    /// <summary>Forgets whatever the view showed for its last entity.</summary>
    protected virtual void Reset() { }

    protected override void OnClick() => Contexts.InputService.onClicked?.Invoke(Id);

    protected override void OnDetached() => text.Dispose();

    /// <summary>The skin as it looks under the pointer.</summary>
    protected Skin Touched(Skin skin) =>
        Hovered ? skin with { Colour = skin.Colour.Mix(skin.Ink, Pressed ? 0.14f : 0.07f) } : skin;

    protected void DrawText(SKCanvas canvas, string value, TextStyle style, SKRect box, SKColor ink)
    {
        text.Set(value, style, box.Width, box.Height);
        text.Draw(canvas, box.Left, box.Top, Stage.Paints.Fill(ink));
    }

    protected void DrawText(SKCanvas canvas, ClueTile tile, string value, TextStyle style, float size, SKColor ink)
    {
        tile.Fit(text, value, style, size);
        text.Draw(canvas, tile.TextBox.Left, tile.TextBox.Top, Stage.Paints.Fill(ink));
    }
}

/// <summary>A view that stands in the board's grid. Its box is what takes taps, and reaches into the gaps around its face.</summary>
abstract class CellView(Contexts contexts) : EntityView(contexts)
{
    /// <summary>The box of the tile that is drawn.</summary>
    protected SKRect Face
    {
        get
        {
            var gap = Theme.boxColliderWidth - Theme.cellWidth;
            return SKRect.Inflate(Bounds, -gap / 2, -gap / 2);
        }
    }

    protected IJuicyService Juicy => Contexts.meta.juicyService.instance;

    public override void OnThemeChange(ThemeProperties theme)
    {
        base.OnThemeChange(theme);
        var place = Entity.position.value;
        Size = new(theme.boxColliderWidth);
        Centre = theme.Step * new Vector2(place.i, place.j);
    }

    /// <summary>Swells the tile, in front of its neighbours.</summary>
    public Tween Swell(Vector2 amount, float seconds)
    {
        BringToFront();
        return this.PunchScale(amount, seconds);
    }

    /// <summary>Turns the tile by some degrees and back, or swells it.</summary>
    protected Tween Play(bool rotates, float degrees, float rotateSeconds, Vector2 scale, float scaleSeconds) =>
        rotates ? this.PunchRotation(degrees, rotateSeconds) : Swell(scale, scaleSeconds);

    protected void IgnoreTapsDuring(Tween punch)
    {
        Pickable = false;
        punch.Then(() => Pickable = true);
    }
}
