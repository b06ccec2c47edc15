namespace Gridhall.Game.Solving;

/// <summary>The kinds of animation with which cells and clues answer the player.</summary>
static class JuicyEnums
{
    /// <summary>How a cell shows that its letter has changed.</summary>
    public enum CurrentAnswerChangeAnimation { Scale, Rotate, Mixed }

    /// <summary>How a cell shows that it has been selected.</summary>
    public enum SelectedAnswerAnimations { Scale, Rotate }

    /// <summary>How a clue shows that it has been selected.</summary>
    public enum SelectedQuestionAnimations { Scale, Rotate }

    /// <summary>How a cell shows that it has been solved.</summary>
    public enum SolvedAnswerAnimations { Scale, Rotate }

    /// <summary>How a clue shows that it has been solved.</summary>
    public enum SolvedQuestionAnimations { Scale, Rotate }

    /// <summary>The wave along a solved word. Mixed plays none.</summary>
    public enum ParentSolveAnimation { NormalScale, FromZeroScale, Mixed }

    /// <summary>The wave along a newly highlighted word.</summary>
    public enum HighlightAnimation { ColourChange, Scale }
}
