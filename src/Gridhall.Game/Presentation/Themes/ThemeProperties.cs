namespace Gridhall.Game.Presentation;

/// <summary>One look of the board.</summary>
sealed record ThemeProperties
{
    public ThemeType type { get; init; }

    public float cellWidth { get; init; }
    public float boxColliderWidth { get; init; }
    public float distanceXBetweenCell { get; init; }
    public float distanceYBetweenCell { get; init; }

    public Vector2 border1StartOffset { get; init; }
    public Vector2 border1Padding { get; init; }
    public Vector2 border2StartOffset { get; init; }
    public Vector2 border2Padding { get; init; }

    public float topHalfQuestion { get; init; }
    public float botHalfQuestion { get; init; }
    public float questionFontSize { get; init; }
    public float questionHalfFontSize { get; init; }
    public float answerFontSize { get; init; }
    public float marginCellText { get; init; }
}
