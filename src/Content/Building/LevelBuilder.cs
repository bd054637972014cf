namespace Quimbly.Content;

/// <summary>
/// Builds a level's patient template. A level names its animation class, lists its steps in order (each tool family adds its
/// own in <c>Steps/</c>) and says how the patient celebrates.
/// </summary>
internal sealed class LevelBuilder
{
    private static readonly Box DropZone = new(Stage.At(-100, 1500), Stage.At(1180, 100));

    private readonly Patient _patient;
    private readonly CharacterObject _character;
    private readonly List<Step> _steps = [];

    /// <summary>Above the tracks of the animation classes.</summary>
    private int _nextTrack = 30;

    public LevelBuilder(Level level, SceneObject root)
    {
        (Level, Root) = (level, root);
        _patient = new Patient(root, level.Costume, level.Troubles.Name);
        Props = root.Add<CharLogicCallSingleton>();

        root.Layer = Layers.Character;
        root.Add(new BoxCollider { Offset = DropZone.Center, Size = DropZone.Size });
        _character = root.Add(new CharacterObject { _soundWin = Sounds.Win, _audioSourceChar = root.AddChild("win sound").AddVoice() });
    }

    public Level Level { get; }

    public SceneObject Root { get; }

    public Rig Rig => _patient.Rig;

    public Figure Figure => Rig.Figure;

    public Skeleton Skeleton => Rig.Skeleton;

    public AnimationBase Driver => _character._animationBase;

    /// <summary>Slides the tray and the medical box, from event lists.</summary>
    public CharLogicCallSingleton Props { get; }

    /// <summary>How the patient takes a step that hurts.</summary>
    public EditorEvent Wince { get; } = [];

    /// <summary>How the patient takes the end of every step.</summary>
    public EditorEvent Relief { get; } = [];

    public Part this[string name] => Figure[name];

    public Part[] All(string patterns) => Figure.All(patterns);

    /// <summary>Gives the patient its animation class, with the shared names filled in and the two reactions wired to it.</summary>
    public T Animate<T>() where T : AnimationBase, new()
    {
        var driver = Root.Add<T>();
        _character._animationBase = driver;
        _patient.Drive(driver);

        const int faceTrack = 12;
        (Action Wince, Action Relief) reactions = driver switch
        {
            EyeTrackAnimation face => (
                (Action)face.MixPlayAnimationEyePain + face.MixAnimationMouthSad,
                (Action)face.MixPlayAnimationEyeHappy + face.MixAnimationMouthSmile),
            ShortEyeMouthAnimation face => ((Action)face.EyePain + face.MouthSad, (Action)face.EyeHappy + face.MouthSmile),
            FaceAnimation face => (face.EyesPain, face.EyeHappy),
            MixFaceAnimation face => (face.MixAnimationEyesPain, face.MixAnimationEyeHappy),
            _ => (Play(Patient.EyePain, faceTrack), Play(Patient.EyeHappy, faceTrack)),
        };
        Wince.Add(reactions.Wince);
        Relief.Add(reactions.Relief);
        return driver;
    }

    /// <summary>Appends a quest. For the families' builders; levels call those.</summary>
    public Step Add(QuestBase quest)
    {
        _character._questsList.Add(Root.AddChild($"step {_steps.Count + 1}").Add(quest));
        _steps.Add(new Step(this, quest));
        return _steps[^1];
    }

    /// <summary>Appends a quest with one record in <paramref name="records"/> for each target.</summary>
    public Step Add<TTarget, TRecord>(
        QuestBase quest, List<TRecord> records, IEnumerable<TTarget> targets, Func<TTarget, Beat, TRecord> record, Bits? bits = null)
        where TTarget : InteractBase
    {
        var step = Add(quest);
        records.AddRange(targets.Select(target => record(target, step.BeatFor(target, bits))));
        return step;
    }

    public void OnWin(params Action[] listeners) => _character._eventDoneChar.AddAll(listeners);

    /// <summary>A new animation of the patient and its troubles.</summary>
    public Motion Motion(string name) => Rig.Motion(name);

    /// <summary>A skeleton on <paramref name="holder"/>, for parts that move apart from the patient's tracks.</summary>
    public Rig SideRig(SceneObject holder) => new(Figure, holder, Skeleton.Data.Name);

    /// <summary>An action that plays a motion which the animation class has no action for. It gets a track of its own.</summary>
    public Action Play(Func<Motion, Motion> verbs, bool loop = false)
    {
        var track = _nextTrack++;
        return Play(verbs(Motion($"extra_{track}")), track, loop);
    }

    public Action Play(Motion motion) => Play(motion, _nextTrack++);

    public Action Play(string animation, int track, bool loop = false) => () =>
    {
        Skeleton.State.ClearTrack(track);
        Skeleton.State.SetAnimation(track, animation, loop);
    };

    /// <summary>Loops a motion for as long as the level lasts, whatever clears the patient's tracks: a flicker, a buzz, a drip.</summary>
    public void Always(Func<Motion, Motion> verbs)
    {
        var rig = SideRig(Root.AddChild("loop"));
        rig.Skeleton.StartAnimation = verbs(rig.Motion("loop"));
    }

    public Action Show(string parts) => ForAll(All(parts), part => part.Show());

    public Action Hide(string parts) => ForAll(All(parts), part => part.Hide());

    public SceneObject[] Objects(string? parts) => parts is null ? [] : [.. All(parts).Select(part => part.Object)];

    public Action Sound(AudioClip clip) => Rig.Voice.Plays(clip);

    public Action Burst(string part, Bits bits) => bits.From(this[part], Root.Transform);

    /// <summary>An action that runs the listeners <paramref name="seconds"/> later.</summary>
    public Action After(float seconds, params Action[] listeners) =>
        Root.Add(new DelayEvent { _delayTime = seconds, _event = [.. listeners] }).Delay;

    public void Run(Action<LevelBuilder> build)
    {
        build(this);
        foreach (var step in _steps) step.Finish();
        _steps[_steps.Count / 2].End(_patient.Brighten);
        Skeleton.Verify();
    }

    private static Action ForAll(Part[] parts, Action<Part> action) => () => Array.ForEach(parts, action);
}
