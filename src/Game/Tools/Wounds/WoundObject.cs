namespace Character;

public enum TypeWound { None = 0, Open = 1, Close = 2 }

/// <summary>What the towel rubs: it calls once for each cleaning step.</summary>
public interface ITowelClean
{
    void TowelClean();
}

public abstract class TowelObjectBase : InteractBase, ITowelClean
{
    public virtual void TowelClean() { }
}

/// <summary>A wound: rubbed clean in two halves by the towel or the tongs, or treated at once by the bottle or a bandage.</summary>
public sealed class WoundObject : TowelObjectBase
{
    internal TypeWound _typeWound;

    /// <summary>Its alpha is the rubbing that is left to do.</summary>
    internal SpriteRenderer? _spriteWound;
    internal Transform? _posPutBandage;
    internal Image? _fillImage;

    public TypeWound GetTypeWound => _typeWound;

    public Transform GetPosPutBandage() => _posPutBandage ?? Transform;

    public int GetOrderLayerWound() => (_spriteWound?.SortingOrder ?? 0) + 1;

    public void ChangeValueWoundMedicineImage(float value) => _fillImage?.FillAmount = value;

    public void TurnSpriteWound(bool turn) => _spriteWound?.Enabled = turn;

    public void PlayEventStart() => PlayEventAnimationStart();

    public void VirationWound() => VibrateControl.VibrateSuperSmall();

    public override void TowelClean() => Treatment();

    public void Treatment()
    {
        VirationWound();
        _spriteWound?.Alpha = MathX.Clamp01(_spriteWound.Alpha - 0.5f);
        if (_spriteWound?.Alpha > 0)
        {
            PlayEventAnimationStart();
            return;
        }

        StartInteractObject();
        PlayEventAnimationDone();
        DoneQuestWound();
    }

    public void TreatmentBandage()
    {
        VirationWound();
        PlayEventAnimationDone();
        DoneQuestWound();
    }

    public void TreatmentMedicalCotton() => TreatmentBandage();

    public void DoneQuestWound()
    {
        Log.Info("message");
        Log.Warning("Done treatment wound");
        Log.Info(_actionDoneQuest is null ? "null action" : "action not null");
        PlayActionDoneQuest();
    }
}
