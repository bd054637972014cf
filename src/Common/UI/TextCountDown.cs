using System.Globalization;

namespace VardunCommon;

/// <summary>Counts whole seconds of scaled time down in its labels.</summary>
public sealed class TextCountDown : Component
{
    internal Label? textTarget = null;
    internal Label? textMeshTarget = null;
    private Action? actionFinish;
    private float time;
    private float from;
    private float to;
    private bool running;

    public void StartCountDown(int from, int to, Action? actionFinish)
    {
        (this.from, this.to, this.actionFinish) = (from, to, actionFinish);
        (time, running) = (this.from, true);
    }

    protected override void OnUpdate()
    {
        if (!running) return;
        time -= Time.Delta;
        if (time < to)
        {
            // Stopped first, so that the action may start the next count.
            (time, running) = (to, false);
            actionFinish?.Invoke();
        }

        var text = ((int)time).ToString(CultureInfo.InvariantCulture);
        textTarget?.Text = text;
        textMeshTarget?.Text = text;
    }
}
