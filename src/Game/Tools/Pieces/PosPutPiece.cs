namespace Quimbly.Game;

public enum PosPutPieceType
{
    none = 0,

    /// <summary>The anchor is hidden when the step is done, with the piece on it.</summary>
    hiddenPiece = 1,
}

/// <summary>The spot where a piece is laid, on the patient or on the tray. It reports the step.</summary>
public abstract class PosPutPiece : InteractBase
{
    internal PosPutPieceType _posPutPieceType;
    internal AudioClip? _soundDone;

    /// <summary>The anchor that the piece is laid on.</summary>
    internal Transform _posPutPiece = null!;

    /// <summary>The sorting that the laid piece takes; without one the piece keeps its own.</summary>
    internal SpriteRenderer? _spriteLayer;

    public Transform GetPosPutPiece => _posPutPiece;

    public SpriteRenderer? GetSpriteLayerPutPiece => _spriteLayer;

    public override void InitLayerStart(SpriteRenderer? spriteLayer)
    {
        if (spriteLayer is null) Log.Error("null sprite renderer layer posput piece");
        else if (_spriteLayer is not null)
            (_spriteLayer.SortingLayer, _spriteLayer.SortingOrder) = (spriteLayer.SortingLayer, spriteLayer.SortingOrder);
    }

    public void StartPutObjectOnPos() => StartInteractObject();

    /// <summary>The done events and the sound, ahead of the report.</summary>
    public virtual void DonePuzzeAnimation()
    {
        PlayEventAnimationDone();
        SoundManager.Instance.PlaySoundEffect(_soundDone);
    }

    public virtual void DonePuzzle()
    {
        SetupPieceAfterDonePuzzle();
        PlayEventAnimationDone();
        TurnTriggerObject(false);
        PlayActionDoneQuest();
    }

    private void SetupPieceAfterDonePuzzle()
    {
        if (_posPutPieceType == PosPutPieceType.hiddenPiece) _posPutPiece.Object.Active = false;
    }
}
