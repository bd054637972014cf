using SkiaSharp;

namespace Quimbly.Lab;

/// <summary>How surely a picture shows the step being done.</summary>
internal enum Effort { None, ToolAtTarget, Working }

/// <summary>A level played to the win, with a picture of every few frames and what was going on in it.</summary>
internal sealed class Recording : IDisposable
{
    public const int Width = 360;
    public const int Height = 640;
    private const int FramesPerShot = 3;

    /// <summary>A tool this close to a target on the patient counts as being at it.</summary>
    private const float Near = 0.9f;

    private readonly List<Vector2> _spots = [];

    public Recording(Level level, RewardChoice rewards = RewardChoice.Unlock)
    {
        try
        {
            using var game = TestGame.Playing(level);
            Steps = [.. Player.Patient!.GetListQuestChar];
            game.Player.Rewards = rewards;
            game.App.Stepped += Shoot;
            game.Player.Win();
            game.App.Run(0.6f);
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"Level {level.Number} was not won: {exception.Message}");
            return;
        }

        Won = true;
    }

    public bool Won { get; }

    public QuestBase[] Steps { get; } = [];

    public List<Shot> Shots { get; } = [];

    /// <summary>The shots from the set-up of a step (counted from 0) to the set-up of the next; past the last, the win.</summary>
    public Shot[] Of(int step) => [.. Shots.Where(shot => shot.Step == step)];

    public void Dispose() => Shots.ForEach(shot => shot.Picture.Dispose());

    private void Shoot()
    {
        if (Time.Frame % FramesPerShot != 0 || Time.Held || Player.Reachable("reward-unlock") is not null) return;
        var last = Shots.LastOrDefault()?.Step ?? 0;
        var step = Player.Quest is { } quest ? Array.IndexOf(Steps, quest) : Player.Patient!._tweenWin is null ? last : Steps.Length;
        if (step != last) _spots.Clear();
        _spots.AddRange(Hand.Targets.Where(target => target.Object.GetInParents<CharacterObject>() is not null)
            .Select(target => target._triggerInteractBase!.Center)
            .Where(spot => !_spots.Exists(known => IsNear(known, spot, 0.3f))).ToArray());

        using var recorder = new SKPictureRecorder();
        SceneRenderer.Draw(recorder.BeginRecording(new SKRect(0, 0, Width, Height)), Width, Height);
        Shots.Add(new Shot(step, Time.UnscaledNow, EffortNow(), recorder.EndRecording()));
    }

    private Effort EffortNow()
    {
        if (Scene.FindAll<Brushwork>().Any(brush => brush.IsPainting)) return Effort.Working;
        if (Scene.FindAll<Act.Timesheet>().Any(act => act.IsAtWork)) return Effort.Working;
        if (Player.Quest is null || Hand.Controller.ItemObject.OrNone() is not { } tool) return Effort.None;
        return _spots.Exists(spot => IsNear(spot, tool.GetPosCheckRay.Position, Near)) ? Effort.ToolAtTarget : Effort.None;
    }

    private static bool IsNear(Vector2 a, Vector2 b, float distance) => Vector2.Distance(a, b) < distance;

    internal sealed record Shot(int Step, float Time, Effort Effort, SKPicture Picture)
    {
        public void Draw(SKCanvas canvas) => canvas.DrawPicture(Picture);
    }
}
