namespace Quimbly.Content.Tests;

/// <summary>Tests that play a few steps on plain shapes, laid over a patient whose animation class is <typeparamref name="T"/>.</summary>
public abstract class StepTests<T>(string shapes) where T : AnimationBase, new()
{
    /// <summary>The tool of the step being played.</summary>
    protected static ItemObject Tool => Hand.ToolFor(Player.Quest!)!;

    /// <summary>The level being played, with its parts by name.</summary>
    private protected LevelBuilder Built { get; private set; } = null!;

    protected static bool IsSounding(AudioClip clip) => Audio.Voices.Any(voice => voice.Clip == clip);

    /// <summary>
    /// Marks the journal at every opening and every click of a gripper, with whether something still hangs from its tip.
    /// </summary>
    private protected static void MarkOpenings(TestGame game, Gripper gripper)
    {
        string Holding() => gripper.GetPosCheckRay.Children.Count > 0 ? "holding" : "empty";
        foreach (var skeleton in gripper._skeleton)
            skeleton!.State.Started += entry =>
            {
                if (entry.Animation.Name == gripper._gripperOpen) game.App.Journal.Add($"open {Holding()}");
            };
        game.App.Sounded += clip =>
        {
            if (clip == gripper._soundGriper) game.App.Journal.Add($"click {Holding()}");
        };
    }

    /// <summary>What the journal holds from the last gripper opening on: the frame in which it laid its piece.</summary>
    private protected static string[] Laying(TestGame game) =>
        [.. game.App.Journal.Skip(game.App.Journal.FindLastIndex(mark => mark.StartsWith("open", StringComparison.Ordinal))).Take(4)];

    /// <summary>How a gripper lays its piece: it opens holding it, lets go, and only then clicks and vibrates.</summary>
    private protected static string[] LaysInOrder(Gripper gripper) =>
        ["open holding", $"sound {gripper._soundGriper!.Name}", "click empty", "vibrate 10"];

    private protected TestGame Playing(Action<LevelBuilder> steps) => TestGame.Playing(Fixture(steps));

    /// <summary>The steps are followed by the wiping of the shape "mud", so that the level goes on after them.</summary>
    private protected TestGame PlayingOn(Action<LevelBuilder> steps) => Playing(steps + (level => level.Towel("mud")));

    private protected FixtureLevel Fixture(Action<LevelBuilder> steps, int number = 1, string? prize = null) => new(shapes, level =>
    {
        (Built = level).Animate<T>();
        steps(level);
    }, number, prize);
}
