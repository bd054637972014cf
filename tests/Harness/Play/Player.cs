namespace Quimbly.Harness;

internal enum RewardChoice { Unlock, Skip }

/// <summary>Plays the game by pointer alone. It may read the scene; it never calls a tool, a target or a quest.</summary>
internal sealed class Player(TestApp app)
{
    /// <summary>How long a child keeps trying one thing.</summary>
    public const float Patience = 45;
    private const float Glance = 0.7f;

    public RewardChoice Rewards { get; set; }

    /// <summary>The last button pressed through <see cref="Press"/>, and where, for the story of a failure.</summary>
    public string LastPressed { get; private set; } = "none";

    public static CharacterObject? Patient => CharacterManager.Instance.GetCharacterObjectCurrent();

    /// <summary>The step being played; none between steps.</summary>
    public static QuestBase? Quest => Patient?._questCurrent;

    /// <summary>The button of that name, if a press on it would reach it.</summary>
    public static Button? Reachable(string name) =>
        Scene.FindAll<Button>().FirstOrDefault(button => button.Object.Name == name && IsReachable(button));

    /// <summary>Sits through the splash and answers the consent card.</summary>
    public void ReachMenu() => app.RunUntil(() => !Dismiss() && Scene.Find<LevelBox>() is not null);

    /// <summary>Scrolls the menu to a level and taps it; for a locked one, watches the ad.</summary>
    public void Pick(int number)
    {
        TapCell(number);
        if (Reachable("watch") is not null) Tap("watch");
        app.RunUntil(() => !Dismiss() && Quest is not null && Time.Scale > 0, Patience);
    }

    public void TapCell(int number)
    {
        var cell = Scene.FindAll<LevelBox>().Single(box => box.GetIdLevel == number - 1)._buttonLevel;
        app.MoveTo(Vector2.Zero);
        app.RunUntil(() =>
        {
            if (Dismiss()) return false;
            if (IsReachable(cell)) return true;
            Pointer.Scroll(MathF.Sign(cell.Transform.Position.Y));
            app.Run(0.1f);
            return false;
        }, Patience, $"level {number} comes into view");
        app.Run(0.5f);
        app.Tap(cell.Transform.Position);
        app.Run(0.3f);
    }

    /// <summary>Waits until a button can be reached, and taps it.</summary>
    public void Tap(string name)
    {
        Pointer.Release();
        app.Step();
        app.RunUntil(() => Reachable(name) is not null || (Dismiss() && Reachable(name) is not null),
            Patience, $"the button \"{name}\" can be pressed");
        app.Tap(Reachable(name)!.Transform.Position);
    }

    /// <summary>Plays the rest of the level, up to the completion screen.</summary>
    public void Win()
    {
        while (Patient!.GetListQuestChar.Count > 0) PlayStep();
        Pointer.Release();
        app.RunUntil(() => !Dismiss() && GameManager.Instance.GetUIMainManager._completeScreen.Object.Active, Patience);
    }

    /// <summary>Plays the next step to its end, or only until <paramref name="stop"/> holds.</summary>
    public void PlayStep(Func<bool>? stop = null)
    {
        var (patient, quest) = (Patient!, Patient!.GetListQuestChar[0]);
        app.RunUntil(() => !Dismiss() && Quest is not null);
        app.Run(Glance);

        var gesture = Gesture.For(quest);
        app.RunUntil(() =>
        {
            if (!patient.GetListQuestChar.Contains(quest) || stop?.Invoke() == true) return true;
            if (!Dismiss()) gesture.Frame();
            return false;
        }, Patience, $"{patient.Object.Name}, {quest} is finished");
    }

    public static bool IsReachable(Button button) =>
        UIInput.WidgetAt(Stage.ToScreen(button.Transform.Position))?.Object.GetInParents<Button>() == button;

    /// <summary>Deals with an ad, the consent card or the reward popup; true while one is in the way.</summary>
    /// <remarks>With no ad to watch, the watch button is grey, and the player skips the bonus tool instead.</remarks>
    public bool Dismiss()
    {
        if (UIInput.WidgetAt(Stage.ToScreen(Vector2.Zero)) is null) return false;
        var reward = Reachable(Rewards == RewardChoice.Unlock ? "reward-unlock" : "reward-skip");
        if (reward is { Interactable: false }) reward = Reachable("reward-skip");
        if ((Reachable("ad-close") ?? Reachable("consent-accept") ?? reward) is not { } button) return Time.Held;
        app.Release();
        app.Run(0.3f);
        Press(button);
        app.Run(0.3f);
        return true;
    }

    /// <summary>Taps a button, and remembers it.</summary>
    public void Press(Button button)
    {
        LastPressed = $"\"{button.Object.Name}\" at {button.Transform.Position}";
        app.Tap(button.Transform.Position);
    }
}
