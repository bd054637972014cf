namespace Quimbly.Content;

/// <summary>
/// What every patient does, whatever its shape: the face and body animations that the level classes play by name. Breathing
/// and blinking run on a second skeleton, so they go on through everything that clears the first one's tracks.
/// </summary>
internal sealed class Patient
{
    public const string Idle = "idle";
    public const string Win = "win";
    public const string EyePain = "eye_pain";
    public const string EyeHappy = "eye_happy";

    /// <summary>A contented little bounce, for the level classes' "done" poses.</summary>
    public const string Cheer = "cheer";

    private const float EyeReach = 0.13f;
    private static readonly string[] Sides = ["l", "r"];

    /// <summary>The shared animation behind each of the level classes' standard name fields.</summary>
    private static readonly Dictionary<string, string> SharedNames = new (string Animation, string Fields)[]
    {
        (Idle, "_idle _idleStartGame"), (Win, "_win"), ("vibrate_head", "_vibrateHead"), ("vibrate_body", "_vibrateBody"),
        ("eye_blink", "_eyesBlink"), ("eye_close", "_eyesClose _eyeClose"), ("eye_open", "_eyeOpen"), (EyeHappy, "_eyesHappy _eyeHappy"),
        (EyePain, "_eyePain _eyesPain"), ("eye_sad", "_eyeSad _eyesSad"),
        ("mouth_idle", "_mouthIdle"), ("mouth_sad", "_mouthSad"), ("mouth_smile", "_mouthSmile"),
    }.SelectMany(row => row.Fields.Split(' ').Select(field => (field, row.Animation))).ToDictionary();

    private readonly Figure _figure;

    public Patient(SceneObject root, Costume costume, string name)
    {
        _figure = costume.Build(root.Transform);
        Rig = new Rig(_figure, root, name).WithAllSlots(costume.IsPatient);

        // A trouble becomes a slot when a motion fades it; with a material of its own it does not take on the patient's grime.
        var untinted = new Material();
        foreach (var trouble in _figure.Parts.Where(part => !costume.IsPatient(part)))
            trouble.Object.Get<SpriteRenderer>()?.Material = untinted;
        AddJoints();
        AddLife(new Rig(_figure, root.AddChild("life"), name));
        AddBodyMotions();
        foreach (var side in Sides) AddGaze(root, _figure.Find($"pupil-{side}"));
    }

    public Rig Rig { get; }

    /// <summary>Hands the level's animation class the skeleton and the names of the shared animations.</summary>
    public void Drive(AnimationBase driver)
    {
        driver._skeleton = Rig.Skeleton;
        foreach (var field in AnimationFields.Of(driver))
            if (SharedNames.TryGetValue(field.Name, out var name)) field.SetValue(driver, name);
        AddFaces(wholeFace: driver is not (EyeTrackAnimation or ShortEyeMouthAnimation));
    }

    /// <summary>Smooths the brow and lifts the corners of the mouth, for good.</summary>
    public void Brighten()
    {
        _figure["mouth-sad"].Hide();
        _figure["mouth-idle"].Show();
        foreach (var side in Sides) _figure.Find($"worry-{side}")?.Transform.RotateLocalTo(_figure[$"brow-{side}"].Drawn.Angle, 0.5f);
    }

    /// <summary>Adds the parts that let mood, expression and life each move their own bones.</summary>
    private void AddJoints()
    {
        _figure.Wrap("body", "breath");
        _figure.Wrap("body", "lift");
        _figure.Wrap("head", "nod");
        _figure["mouth-idle"].Transform.SetParent(_figure.Wrap("mouth-sad", "mouth-rest").Transform);
        foreach (var side in Sides)
        {
            var awake = _figure.Wrap($"open-{side}", $"awake-{side}");
            _figure.Adopt(_figure[$"shut-{side}"].Twin($"blink-{side}", awake.Transform)).Hide();
            if (_figure.Find($"brow-{side}") is not null)
                _figure.Wrap($"brow-{side}", $"worry-{side}").Transform.LocalAngle += Costume.WorryOf($"brow-{side}");
        }
    }

    private static void AddLife(Rig life)
    {
        var motion = life.Motion("life").Show("open-l open-r").Hide("blink-l blink-r");
        for (var breath = 0; breath < 3; breath++)
        {
            motion.At(breath * 2.6f).Stretch("breath", 1.006f, 1.009f, 1.2f).Move("nod", 0, -2, 1.2f)
                .After(1.2f).Scale("breath", 1, 1.4f).Move("nod", 0, 2, 1.4f);
        }

        foreach (var blink in new[] { 1.9f, 5.2f, 5.5f })
            motion.At(blink).Hide("open-l open-r").Show("blink-l blink-r").After(0.11f).Show("open-l open-r").Hide("blink-l blink-r");
        life.Skeleton.StartAnimation = motion;
    }

    private static void AddGaze(SceneObject root, Part? pupil)
    {
        if (pupil is null) return;
        var centre = pupil.Transform.Parent!.Object.AddChild("eye centre", pupil.Transform.LocalPosition);
        root.Add(new EyeController
        {
            _centerPoint = centre.Transform,
            _eyeBone = pupil.Transform,
            _radiusEye = EyeReach,
            _speedLookAt = 9,
        });
    }

    /// <param name="wholeFace">Eyes and mouth share a track, where one cuts the other short; so each animation sets both.</param>
    private void AddFaces(bool wholeFace)
    {
        Eyes("eye_blink", "shut", null, 0.15f);
        Eyes("eye_open", "awake", null, null);
        Eyes("eye_close", "shut", null, null);
        Eyes(EyeHappy, "happy", "smile", 1.1f).At(0).Hop(Present("brow-l brow-r"), 12, 0.5f);
        Eyes(EyePain, "pain", "ouch", 0.9f).At(0).Shiver("eye-l eye-r", 4, 0, 0.45f);
        Eyes("eye_sad", "awake", "rest", 1).At(0).FadeIn("tear", 0.1f).Move("tear", 0, 70, 0.9f, Ease.InQuad)
            .After(0.9f).Hide("tear").Move("tear", 0, -70, 0.01f);
        Mouth("mouth_idle", "rest", null);
        Mouth("mouth_sad", "ouch", 0.7f);
        Mouth("mouth_smile", "smile", 1.1f);

        Motion Eyes(string name, string eyes, string? mouth, float? seconds) =>
            Face(name, eyes, wholeFace ? mouth ?? "rest" : null, seconds);

        void Mouth(string name, string mouth, float? seconds) =>
            Face(name, wholeFace ? "awake" : null, mouth, seconds).At(0).Squash("mouth", 0.1f, 0.3f);

        Motion Face(string name, string? eyes, string? mouth, float? seconds)
        {
            var motion = Rig.Motion(name).Express(eyes, mouth).At(seconds ?? 0.3f);
            return seconds is null ? motion : motion.Express(eyes is null ? null : "awake", mouth is null ? null : "rest");
        }
    }

    private void AddBodyMotions()
    {
        Rig.Skeleton.StartAnimation = Rig.Motion(Idle).Wobble(Present("tail"), 5, 3.2f, 1)
            .Wobble(Present("ear-l"), 1.5f, 3.2f, 1).Wobble(Present("ear-r"), -1.5f, 3.2f, 1).At(3.2f);
        Rig.Motion("vibrate_head").Wobble("head", 2.5f, 0.4f, 3);
        Rig.Motion("vibrate_body").Shiver("body", 7, 0, 0.4f, 4);
        Rig.Motion(Cheer).Squash("body", 0.02f, 0.5f).Wobble("head", 2, 1.6f, 1);

        var dance = Rig.Motion(Win).Express("happy", "smile").Hide("tear")
            .Wobble("body", 5, 1.6f, 1).Wobble("head", 6, 1.6f, 2).Wobble(Present("tail"), 18, 1.6f, 4)
            .Wobble(Present("ear-l"), 10, 1.6f, 4).Wobble(Present("ear-r"), -10, 1.6f, 4)
            .Wobble(Present("foot-l foot-r"), 12, 1.6f, 2);
        for (var beat = 0; beat < 2; beat++)
        {
            dance.At(beat * 0.8f).Squash("body", 0.04f, 0.8f).Turn(Present("arm-l"), 38, 0.4f).Turn(Present("arm-r"), -38, 0.4f)
                .After(0.3f).Hop("body", 60, 0.5f)
                .After(0.1f).Turn(Present("arm-l"), -38, 0.4f).Turn(Present("arm-r"), 38, 0.4f);
        }
    }

    private string Present(string names) => _figure.Present(names);
}
