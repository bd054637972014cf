namespace Quimbly.Game;

/// <summary>A patch of dirt. One quest may arm it to be foamed, and the next to be washed.</summary>
public sealed class DustObject : InteractBase
{
    internal Transform _posPutDust = null!;
    internal float _rangeRandom = 0.3f;
    internal float _randomMinScale = 1.5f;
    internal float _randomMaxScale = 2;

    private SceneObject? _soapObject;
    private Vector2 randomPos;
    private Vector2 randomScale = Vector2.One;

    public Transform GetPosPutDust => _posPutDust;

    public void DoneQuestSponge()
    {
        TurnTriggerObject(false);
        PlayEventAnimationDone();
        _soapObject?.Active = false;
        PlayActionDoneQuest();
    }

    public void DoneQuestSpray()
    {
        TurnTriggerObject(false);
        Finish();
    }

    /// <summary>The bubbles go near the dust's own spot, wherever the tool's <paramref name="position"/> is.</summary>
    public void SpawnSoapBubble(Vector2 position, Template template)
    {
        randomPos = new Vector2(Dice.Range(-_rangeRandom, _rangeRandom), Dice.Range(-_rangeRandom, _rangeRandom));
        _soapObject = template.Instantiate(_posPutDust.Position + randomPos, _posPutDust);
        randomScale = new Vector2(Dice.Range(_randomMinScale, _randomMaxScale), Dice.Range(_randomMinScale, _randomMaxScale));
        _soapObject.Transform.LocalScale = randomScale;
    }
}

public sealed class SoapBubbles : Component
{
    internal Skeleton _skeleton = null!;
    internal string _animationSoapBubbles = "";

    protected override void OnStart() => _skeleton.Play(_animationSoapBubbles, loop: true);
}

/// <summary>The patient as a whole: it takes its clean material when the foaming is done.</summary>
public sealed class PlayerZone : InteractBase
{
    internal Material? originalMaterial;
    internal Material _materialEndGame = null!;
    internal Skeleton skeleton = null!;

    public void DonePlayerZone()
    {
        TurnTriggerObject(false);
        skeleton.SetMaterialOverride(originalMaterial ??= skeleton.BaseMaterial, _materialEndGame);
        Log.Info("CHANGEMATERIAL");
    }

    public void DoneVacuuming() => TurnTriggerObject(false);
}

public sealed class DustZone : Component
{
    internal Renderer? _meshRenderer;

    public Renderer? GetMeshRendererDust => _meshRenderer;
}

public sealed class SpawnDustEditer : Component;
