/*
 * Takes a popup from its opening with named values to its destruction. Show stores the values
 * first, so that PopupShowBegin can already read them through GetData, and reaches
 * PopupShowComplete at once or when the scaling ends. Close destroys the object at once or after
 * scaling out, and a Show during that time calls the destruction off.
 */
namespace VardunCommon;

public sealed class PopupAdvancedConfig
{
    public bool animScaleWhenShow = true;
    public bool animScaleWhenClose = true;
    public float timeAnimScaleShow = 0.3f;
    public float timeAnimScaleClose = 0.2f;
}

/// <summary>
/// A popup with a payload. A show calls <see cref="PopupShowBegin"/>, scales the body in and calls <see cref="PopupShowComplete"/>;
/// a close scales it out and destroys the popup.
/// </summary>
public abstract class BasePopup<T> : SingletonTemplate<T> where T : BasePopup<T>, new()
{
    protected internal PopupAdvancedConfig advancedConfig = new();
    protected internal SceneObject? body;
    private bool closing;
    private readonly Dictionary<string, object?> dataDic = [];
    private Tween? tweenerClose;

    /// <summary>A repeated key throws before anything is shown.</summary>
    public virtual void Show(params (string key, object? value)[] datas)
    {
        dataDic.Clear();
        foreach (var (key, value) in datas) dataDic.Add(key, value);
        body?.Active = true;
        closing = false;
        Object.Active = true;
        CancelClose();
        PopupShowBegin();
        // PopupShowBegin may itself call Close; going on would scale the body in during the close.
        if (closing) return;

        Get<Widget>()?.StretchToParent();
        if (body is null || !advancedConfig.animScaleWhenShow)
        {
            PopupShowComplete();
            return;
        }

        body.Transform.LocalScale = Vector2.Zero;
        body.Transform.ScaleTo(1, advancedConfig.timeAnimScaleShow).OnComplete(PopupShowComplete);
    }

    public virtual void Close()
    {
        // A second Close replaces the running tween and starts again from full size, so only one
        // tween is left to destroy the object.
        CancelClose();
        if (body is not null && advancedConfig.animScaleWhenClose)
        {
            body.Transform.LocalScale = Vector2.One;
            tweenerClose = body.Transform.ScaleTo(0, advancedConfig.timeAnimScaleClose).OnComplete(Object.Destroy);
        }
        else
        {
            Object.Destroy();
        }

        closing = true;
    }

    protected abstract void PopupShowBegin();

    protected abstract void PopupShowComplete();

    /// <summary>
    /// The default is for a missing key, not for a stored null. The cast does not convert numbers:
    /// a stored int read as a float throws.
    /// </summary>
    protected TValue GetData<TValue>(string key, TValue def) => dataDic.TryGetValue(key, out var value) ? (TValue)value! : def;

    private void CancelClose()
    {
        if (tweenerClose is null) return;
        tweenerClose.Kill();
        tweenerClose = null;
        // The killed tween leaves the body at some size in between, so full size is put back.
        body?.Transform.LocalScale = Vector2.One;
    }
}
