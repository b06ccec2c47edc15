namespace Gridhall.Game.Shell;

/// <summary>Chance, for the rules that draw lots.</summary>
interface IMathService
{
    /// <summary>A number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    int GetRandomNumber(int min, int max);
}

/// <summary>Draws from the run's random source.</summary>
sealed class MathService(Random random) : IMathService
{
    public int GetRandomNumber(int min, int max) => random.Next(min, max);
}
