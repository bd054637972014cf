namespace Quimbly.Engine;

/// <summary>Changes scene by name and remembers the one before. Each change is a routine for its owner to start.</summary>
public sealed class SceneTrail(string firstScene)
{
    private readonly string _firstScene = firstScene;

    public string Previous { get; private set; } = firstScene;

    public string Current { get; private set; } = firstScene;

    public bool IsChanging { get; private set; }

    public IEnumerator<Wait> GoTo(string scene)
    {
        (Previous, Current, IsChanging) = (Current, scene, true);
        return Reload();
    }

    /// <summary>With no other scene to return to, it goes to the first.</summary>
    public IEnumerator<Wait> GoBack() => GoTo(Previous == Current ? _firstScene : Previous);

    public IEnumerator<Wait> Reload()
    {
        var load = Scene.LoadAsync(Current);
        while (!load.IsDone || load.Progress < 1) yield return Wait.FixedStep;
        IsChanging = false;
    }
}
