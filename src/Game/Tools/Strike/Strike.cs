namespace Quimbly.Game;

public interface IHammerHit
{
    /// <summary>Seconds that the tool rests on the target after the blow.</summary>
    float GetDurationDelayAfterHit();

    /// <summary>The position, angle and scale that the tool takes to strike.</summary>
    Transform GetPosHit();

    /// <summary>The blow lands.</summary>
    void HammerStartHit();

    /// <summary>The swing is over.</summary>
    void HammerEndHit();
}

/// <summary>As <see cref="IHammerHit"/>, for the bat.</summary>
public interface IBaseballBatHit
{
    float GetDurationDelayAfterHit();

    Transform GetPosHit();

    void BaseballBatStartHit();

    void BaseballBatEndHit();
}

/// <summary>What the two striking tools, and the things that they knock loose, have in common.</summary>
internal static class Strike
{
    public static void Impact(AudioClip[] sounds)
    {
        SoundManager.Instance.PlaySoundEffectArray(sounds);
        CameraManager.Instance.ShakeCameraMedium();
        VibrateControl.VibrateSuperSmall();
    }

    /// <summary>Plays a piece's fall, drawn above the tray that it lands on.</summary>
    public static void KnockLoose(Skeleton piece, string animationName)
    {
        piece.State.SetAnimation(0, animationName, false);
        piece.TimeScale = 1;
        piece.SortingOrder = TrayObject.Instance.GetSpriteLayer.SortingOrder + 1;
    }

    /// <summary>From now on the piece leaves with the tray.</summary>
    public static void HandToTray(Skeleton piece) => piece.Transform.SetParent(TrayObject.Instance.GetTrayPosPutItem);

    /// <summary>Lets a body fall, spinning, in front of the patient.</summary>
    public static void Tumble(Body body, params SpriteRenderer[] sprites)
    {
        foreach (var sprite in sprites) sprite.SortingLayer = SortingLayerInfor.GetSortingLayerItem;
        body.Kind = BodyKind.Dynamic;
        body.AddTorqueImpulse(5);
    }
}
