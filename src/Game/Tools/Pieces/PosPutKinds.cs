/*
 * Gives the kinds of spot that take a piece a type each. Those without a body inherit the whole
 * behaviour of PosPutPiece, while the head, screen and eye spots extend DonePuzzle. These call the
 * base first, so the step is reported before their own log line or object switch runs.
 */
namespace Quimbly.Game;

public sealed class PosPutBucketPiece : PosPutPiece;

public sealed class PosPutGlasses : PosPutPiece;

public sealed class PosPutBrain : PosPutPiece;

public sealed class PosPutChip : PosPutPiece;

public sealed class PosPutBulletPiece : PosPutPiece;

public sealed class PosPutHatObject : PosPutPiece;

public sealed class PosPutHeadPhone : PosPutPiece;

public sealed class PosPutMedicalCotton : PosPutPiece;

public sealed class CommonPosPutPieceObject : PosPutPiece;

public sealed class PosPutHeadPiece : PosPutPiece
{
    public override void DonePuzzle()
    {
        base.DonePuzzle();
        Log.Info("DONE HEAD");
    }
}

public sealed class PosPutScreen : PosPutPiece
{
    internal SceneObject? _screenObjectHide;
    internal SceneObject? _screenModelTurnOn;

    public override void DonePuzzle()
    {
        base.DonePuzzle();
        // Either object may be null, which skips its switch and leaves the other's to run.
        _screenObjectHide?.Active = false;
        _screenModelTurnOn?.Active = true;
    }
}

public sealed class PosPutEyePiece : PosPutPiece
{
    internal SceneObject? _eyeMaskHideAfterDone;

    public override void DonePuzzle()
    {
        base.DonePuzzle();
        _eyeMaskHideAfterDone?.Active = false;
    }
}
