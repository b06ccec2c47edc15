namespace Gridhall.Game.Screens;

/// <summary>What is in front of what. Within a layer, the page shown last is in front.</summary>
static class Layers
{
    public const int Background = 0;
    public const int Board = 10;
    public const int Screen = 20;
    public const int Result = 30;
    public const int Dialog = 40;
    public const int Tutorial = 50;

    // An offered update comes before the tutorial, which would otherwise cover its close.
    public const int Update = 55;
    public const int Strip = 60;

    // Coins still fly and land while an ad is up, but behind it, as the ad covers the whole game.
    public const int Coins = 70;
    public const int Ad = 80;
    public const int Loading = 90;
}
