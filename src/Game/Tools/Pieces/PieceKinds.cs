namespace Quimbly.Game;

public sealed class BucketPiece : PieceObject;

public sealed class HeadPiece : PieceObject;

public sealed class GlassPiece : PieceObject;

public sealed class BrainPiece : PieceObject;

public sealed class ScreenPiece : PieceObject;

public sealed class HatPieceObject : PieceObject;

public sealed class HeadPhonePiece : PieceObject;

public sealed class CommonPieceObject : PieceObject;

public sealed class BrainPieceLeve8 : SkeletonPiece;

public sealed class ChipObjectPiece : SkeletonPiece;

/// <summary>A piece that is animated, and sorted through its skeleton.</summary>
public abstract class SkeletonPiece : PieceObject
{
    internal Skeleton _skeletonMesh = null!;

    public override void UpDateSortingLayer(string? orderLayer, int sortingOrder)
    {
        if (orderLayer is not null) (_skeletonMesh.SortingLayer, _skeletonMesh.SortingOrder) = (orderLayer, sortingOrder);
    }
}

/// <summary>Stuck in the patient until the tongs have worked it loose.</summary>
public sealed class BulletPiece : PieceObject
{
    /// <summary>As much as shows while it is stuck.</summary>
    internal SceneObject _bulletModelPiece = null!;
    internal SceneObject _bulletModelFull = null!;
    internal AudioClip? _soundBullet;

    public override void StartInteractObject()
    {
        base.StartInteractObject();
        VibrateControl.VibrateSuperSmall();
        SoundManager.Instance.PlaySoundEffect(_soundBullet);
    }

    public override void EndClamp() => (_bulletModelPiece.Active, _bulletModelFull.Active) = (false, true);
}

public sealed class EyePieceObject : PieceObject
{
    internal SceneObject _rightEye = null!;
    internal AudioClip? _soundEye;

    /// <summary>Makes way for the patient's own eye.</summary>
    public void SetupFinalEye()
    {
        VibrateControl.VibrateSuperSmall();
        SoundManager.Instance.PlaySoundEffect(_soundEye);
        Log.Info("Done Eye");
        _rightEye.Active = false;
    }
}
