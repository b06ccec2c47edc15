using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>The level book: for each of two sets, large cards to leaf through over an overview of the whole list.</summary>
/// <remarks>Opening it takes the board down, so whichever way it is left must load one.</remarks>
sealed class LevelsPage : Screen
{
    readonly Shelf easy, medium;
    readonly Tabs tabs;

    public LevelsPage(Contexts contexts) : base("Levels", Texts.Levels)
    {
        (easy, medium) = (new(contexts, Difficulty.Easy, columns: 10), new(contexts, Difficulty.Medium, columns: 5));
        tabs = new Tabs(("easy", Texts.Easy, () => Open(easy)), ("medium", Texts.Medium, () => Open(medium)));
        Body.With(tabs, easy.Growing(), medium.Growing());
        Add(new StagesOperator(contexts, () => new LevelTile(SayLocked), easy.Overview, medium.Overview)
        {
            Filled = () => (easy.Visible ? easy : medium).RevealInProgress(),
        });

        Showing += () => Open(contexts.LastSet == Difficulty.Medium ? medium : easy);
        Closed += () =>
        {
            contexts.Pages.Show("MainMenu");
            contexts.InputService.OnBackToMainMenuClicked();
        };
    }

    void SayLocked() => (easy.Visible ? easy : medium).SayLocked();

    void Open(Shelf shelf)
    {
        tabs.Select(shelf == easy ? "easy" : "medium");
        (easy.Visible, medium.Visible) = (shelf == easy, shelf == medium);
        shelf.Refresh();
    }

    /// <summary>What one tab shows.</summary>
    sealed class Shelf : Column
    {
        readonly Contexts contexts;
        readonly ScrollerController controller;
        readonly Label solved = Labels.Caption();
        readonly ScrollView overview;
        readonly Label rule;
        readonly Phrase ruleText;
        readonly SKColor ruleColour;
        Tween? saying;

        public Shelf(Contexts contexts, Difficulty set, int columns)
        {
            this.contexts = contexts;
            Overview = (set, new Grid(columns) { Gap = 4 });

            // The cards run out to the edges of the page.
            var cards = new ScrollList(Axis.Horizontal, LevelCard.Pitch)
            {
                Height = LevelCard.Length * ScrollerController.MiddleScale + 10,
                Snaps = true,
                SnapTo = Align.Centre,
                Margin = Insets.Symmetric(-Style.PageMargin, 0),
            };
            controller = Add(new ScrollerController(contexts, set, cards, () => new LevelCard(SayLocked)));

            ruleText = set == Difficulty.Easy ? Texts.LevelsEasyRule : Texts.LevelsMediumRule;
            rule = Labels.Caption(ruleText).OnOneLine();
            ruleColour = rule.Colour;
            var leafing = new Row(Step("previous", Icons.Back, -1), solved.Growing(), Step("next", Icons.Next, +1));
            overview = new ScrollView(Overview.Cells) { Padding = new(End: 8) }.WithThumb(Style.Turquoise);
            Gap = Style.Gap;
            this.With(rule, cards, leafing, new Card(overview.Growing()).Growing());
        }

        public (Difficulty Set, Node Cells) Overview { get; }

        /// <summary>For a moment, the line under the tabs says why a level does not open.</summary>
        public void SayLocked()
        {
            saying?.Kill();
            rule.Coloured(Style.Saffron).Show(Texts.LevelsLockedHint);
            saying = rule.After(2.5f, () => rule.Coloured(ruleColour).Show(ruleText));
        }

        public void Refresh()
        {
            var levels = contexts.ui.GetGroup(Overview.Set.Entries);
            solved.Show(Texts.LevelsSolved, levels.Count(level => level.isCrossWordSolved), levels.Count);
            controller.jumpToIndex();
            RevealInProgress();
        }

        /// <summary>The overview opens where the cards do, on the level in progress.</summary>
        public void RevealInProgress() => overview.Reveal($"overview{contexts.NumberInProgress(Overview.Set) + 1}");

        TileButton Step(string name, string icon, int count)
        {
            var button = Buttons.Icon(name, icon, () => controller.Step(count));
            button.Repeatable = true;
            return button;
        }
    }
}
