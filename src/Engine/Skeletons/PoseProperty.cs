namespace Quimbly.Engine;

/// <summary>One thing a timeline can key, on one bone or slot: its setup value, and this frame's value as the tracks blend it.</summary>
internal sealed class PoseProperty
{
    private readonly Channel _channel;
    private readonly Transform _bone;
    private readonly Transform? _setupParent;
    private readonly Renderer? _slot;
    private Vector3 _value;
    private Vector3 _beneath;
    private int? _track;

    public PoseProperty(Channel channel, Transform bone, Renderer? slot = null)
    {
        (_channel, _bone, _setupParent, _slot) = (channel, bone, bone.Parent, slot);
        Original = Setup = channel switch
        {
            Channel.Position => new Vector3(bone.LocalPosition, 0),
            Channel.Angle => new Vector3(bone.LocalAngle),
            Channel.Scale => new Vector3(bone.LocalScale, 0),
            Channel.Shown => new Vector3(bone.Object.Active ? 1 : 0),
            Channel.Alpha => new Vector3(slot!.Alpha),
            _ => new Vector3(slot!.Color.R, slot.Color.G, slot.Color.B),
        };
    }

    /// <summary>The setup value with no skin on.</summary>
    public Vector3 Original { get; }

    public Vector3 Setup { get; set; }

    /// <summary>The skeleton has left it at something other than its setup value.</summary>
    public bool IsPosed { get; private set; }

    /// <summary>Blended this frame and not yet written.</summary>
    public bool IsPending => _track is not null;

    /// <summary>Blends a key over the lower tracks. The entries mixing on one track share out its weight between them.</summary>
    public void Blend(int track, Vector3 key, float weight)
    {
        if (_track is null) _value = Setup;
        if (_track != track) (_track, _beneath) = (track, _value);
        var keyed = _channel switch
        {
            Channel.Position or Channel.Angle => Setup + key,
            Channel.Scale or Channel.Tint => Setup * key,
            _ => key,
        };
        _value = weight == 1 ? keyed : _value + (keyed - _beneath) * weight;
    }

    public void WriteBlend()
    {
        _track = null;
        Write(_value);
    }

    public void WriteSetup() => Write(Setup);

    /// <summary>Its present value no longer counts as a pose to be undone.</summary>
    public void Keep() => IsPosed = false;

    private void Write(Vector3 value)
    {
        // A bone that was taken out of the rig belongs to whoever took it.
        if (_bone.IsDestroyed || (_slot is null && _bone.Parent != _setupParent)) return;
        IsPosed = value != Setup;
        switch (_channel)
        {
            case Channel.Position: _bone.LocalPosition = new Vector2(value.X, value.Y); break;
            case Channel.Angle: _bone.LocalAngle = value.X; break;
            case Channel.Scale: _bone.LocalScale = new Vector2(value.X, value.Y); break;
            case Channel.Shown: _bone.Object.Active = value.X >= 0.5f; break;
            case Channel.Alpha: _slot!.Alpha = MathX.Clamp01(value.X); break;
            case Channel.Tint: _slot!.Color = new Color(value.X, value.Y, value.Z, _slot.Alpha); break;
        }
    }
}
