/*
 * Finds each level's animation class by reflection, calls its actions and compares what then plays
 * on a real skeleton with the expected text in Tables. An entry there reads "Action track _field",
 * followed by "loop" and "clear" where they apply, or has "skin" or "none" after the action. The
 * string fields of the class are filled with their own names, so the name on a track tells which
 * field the action used. Played runs one action and describes its effect in the same form. The
 * constants and small helpers build that text for actions that several levels share.
 */
using System.Reflection;

namespace Quimbly.Game.Tests.Core;

/// <summary>Every action of every level's animation class, against the way, track and name it is meant to play.</summary>
public sealed class AnimationTableTests : IDisposable
{
    /// <summary>
    /// Eye actions under their long names, all on track 11. The spelling varies between _eye and
    /// _eyes and must match the field of the class exactly, since that name is what gets compared.
    /// Each fragment ends in a semicolon so that others can be joined on.
    /// </summary>
    private const string E = "MixPlayAnimationEyeBlink 11 _eyesBlink; MixPlayAnimationEyeClose 11 _eyesClose; MixPlayAnimationEyeHappy 11 _eyesHappy;"
        + "MixPlayAnimationEyeOpen 11 _eyeOpen; MixPlayAnimationEyePain 11 _eyePain; MixPlayAnimationEyeSad 11 _eyeSad;";

    /// <summary>
    /// The same six tracks and fields as E, for classes with short method names.
    /// </summary>
    private const string E2 = "EyeBlink 11 _eyesBlink; EyeClose 11 _eyesClose; EyeHappy 11 _eyesHappy; EyeOpen 11 _eyeOpen; EyePain 11 _eyePain;"
        + "EyeSad 11 _eyeSad;";

    /// <summary>
    /// Mouths have track 12, apart from the eyes of E on 11, so a face can play one of each at a
    /// time.
    /// </summary>
    private const string M = "MixAnimationMouthSad 12 _mouthSad; MixAnimationMouthIdle 12 _mouthIdle; MixAnimationMouthSmile 12 _mouthSmile;";
    private const string M2 = "MouthSad 12 _mouthSad; MouthIdle 12 _mouthIdle; MouthSmile 12 _mouthSmile;";

    /// <summary>
    /// For classes that put the eyes on track 12 too, where an eye action and a mouth action
    /// replace each other. The fields here are _eyesPain and _eyesSad, not _eyePain and _eyeSad as
    /// in E, and there is no blink; level 20 adds its own.
    /// </summary>
    private const string F = "EyeClose 12 _eyeClose; EyeHappy 12 _eyeHappy; EyeOpen 12 _eyeOpen; EyesPain 12 _eyesPain; EyesSad 12 _eyesSad;"
        + M2 + "VibrateHead 15 _vibrateHead; VibrateBody 15 _vibrateBody;";

    /// <summary>
    /// The same tracks and fields as F, under the long method names of levels 16 and 20.
    /// </summary>
    private const string F2 = "MixAnimationEyeClose 12 _eyeClose; MixAnimationEyeHappy 12 _eyeHappy; MixAnimationEyeOpen 12 _eyeOpen;"
        + "MixAnimationEyesPain 12 _eyesPain; MixAnimationEyesSad 12 _eyesSad;" + M
        + "PlayAnimationVibrateHead 15 _vibrateHead; PlayAnimationVibrateBody 15 _vibrateBody;";

    /// <summary>
    /// Levels 16 and 21 spell out their own entry instead of using this, because their win leaves
    /// the other tracks playing; so do levels with the win on another track, such as 14 on track
    /// 10.
    /// </summary>
    private const string Win15 = "Win 15 _win loop clear;";

    /// <summary>What each action plays: track, name, "loop" when it loops, "clear" when it stops every other track first.</summary>
    private static readonly Dictionary<int, string> Tables = new()
    {
        [1] = E + M + Idle("0") + Body("0", "0", 10),
        [2] = E + M + Idle("0") + Body("10", "15", 10) + Numbered("PlayAnimationHammer", "_hammer", 6, track: n => n + 2)
            + Numbered("PlayAnimationNeedle", "_needle", 4, track: _ => 1) + "PlayAnimationNeedle5 1 _needleDone; PlayAnimationMixChain none;",
        [3] = E + M + Idle("0") + Body("0", "0", 10),
        [4] = E + M + Idle("0") + Body("0", "0", 10) + "SetSkinBody1Eye skin; SetSkinBody2Eye skin; PlayAnimationWeldFace 13 _weld_Face;"
            + "PlayAnimationBandage 14 _bandage; MixPlayAnimationEyeCloseNotLoop 11 _eyesClose;",
        [5] = E + M + Idle("0") + Body("1", "1", 10) + "AnimationEyeCloseNotLoop 11 _eyesClose; PlayAnimationHeadFix 13 _headFix;",
        [6] = E + M + "PlayAnimationIdle 0 _idle;" + Body("1", "1", 10) + "RedEyeCloseNotLoop 11 _crack_Idle_CloseEye;"
            + "RedEyeCloseOneTime 11 _crack_Idle_CloseEye; RedEyeIdle 11 _crack_Idle; PlayAnimationCrackIdle 13 _crack_Idle;"
            + "PlayAnimationCrackIdleCloseEye 13 _crack_Idle; PlayAnimationEyeCloseNoLoop 11 _eyesClose;",
        [7] = E + Idle("0") + Body("15", "16", 12) + "SetSkinBody1Eye skin; SetSkinBody2Eye skin; SetSkinBody1EyeCenter skin;"
            + "AnimationCloseEye 11 _eyesClose; MixPlayAnimationEyeCloseNotLoop 11 _eyesClose; PlayAnimationChangeEye 13 _changEye;" + M
            + "PlayAnimationMouthBad1 12 _mouthBad1; PlayAnimationMouthBad2 12 _mouthBad2;",
        [8] = Idle("0") + "PlayAnimationWin 0 _win loop clear;",
        [9] = "PlayAnimationIdleBrown 4 _idle_Brown; PlayAnimationIdleChangeColor 3 _idle_ChangeColor; PlayAnimationIdleGray 3 _idle_Gray;"
            + "PlayAnimationIdleRemovePaper 3 _remove_Paper; PlayAnimationIdleWateringCan 3 _watering_can;",
        [10] = Idle("0") + Body("5", "6", 10) + "PlayAnimationCross 0 _cross; PlayAnimationHammer1 2 _hammer1; PlayAnimationHammer2 3 _hammer2;",
        [11] = E + M + "PlayAnimationIdleCrack 0 _idleHeadCrack loop;" + Body("0", "0", 10) + "ChangeSkin2Eye skin;"
            + "AnimationEyeClose 11 _eyesClose; PlayAnimationIdleHeadDone 1 _idleHeadDone; PlayAnimationIdleHeadEarDone 7 _idleHeadEarDone;"
            + "AnimationHeadEarDoneFinal 7 _idleHeadEarDone; MixAnimationMouthDirty 12 _mouthDirty;",
        [12] = E + Idle("0") + Body("15", "15", 15) + Numbered("Hammer", "_hammer", 4, track: n => n + 1) + "Syringe 16 _syringe;"
            + "AnimationCloseEye 11 _eyesClose; MixPlayAnimationEyeCloseNotLoop 11 _eyesClose;" + M,
        [13] = "MixPlayAnimationEyeBlink 11 _eyesBlink; MixPlayAnimationEyeCrack 11 _eyeCrack; MixPlayAnimationEyeHappy 11 _eyesHappy;"
            + "MixPlayAnimationEyePain 11 _eyeCrack; MixPlayAnimationEyeSad 11 _eyeSad;" + M + Body("0", "0", 10)
            + "MixAnimationMouthElip 12 _mouthElip;" + Numbered("PlierWire", "_pliersWire", 4, track: n => n + 19)
            + "PlierWireUnder1 24 _wireUnder1; PlierWireUnder2 25 _wireUnder2; BrainFix 19 _idleBrainFix; Hammer 26 hammer;"
            + "PlayAnimationBattery 3 battery;",
        [14] = E2 + M2 + "Idle 3 _idleCrack; VibrateHead 15 _vibrateHead; VibrateBody 15 _vibrateBody; Win 10 _win loop clear;"
            + "SkinBody_1Eye skin; SkinBody_2Eye skin; IdleDone_1Eye 3 _idle_Done_1Eye; IdleDone_2Eye 3 _idle_Done_2Eye;"
            + "EyeCloseLoopFalse 11 _eyesClose; SlingShot 3 _slingShot; WeldFace 3 _weldFace;",
        [15] = M2 + "VibrateHead 15 _vibrateHead; VibrateBody 15 _vibrateBody;" + Win15 + "EyeFix 3 _eyesFix clear;"
            + Numbered("Clipper", "_clipper", 4, track: _ => 3) + "ClipperDone 3 _clipperDone; Knife 3 _knife; Tongs 3 _tongs;",
        [16] = F2 + "PlayAnimationWin 15 _win loop; PlayAnimationHammer1 3 _hammer1; PlayAnimationHammer2 3 _hammer2;"
            + "PlayAnimationHammer3 4 _hammer3; PlayAnimationSyringe 4 _syringe; PlayAnimationBandage 4 _animationBandage;"
            + "PlayAnimationMouthCrack 4 _mouthCrack; IdleFire 16 _idleFire loop;",
        [17] = E2 + M2 + "IdleCrack 0 _idleCrack loop; VibrateHead 0 _vibrateHead; VibrateBody 0 _vibrateBody; Win 10 _win loop clear;"
            + "AnimationEyeClose 11 _eyesClose clear; IdleDone 13 _idleDone; Bandage 13 _bandage; Clamp 13 _clamp; Scissor 13 _scissor;"
            + "Tongs 13 _tongs; LaserGun 13 _laserGun; Horn 20 _horn;",
        [18] = E2 + M2 + "VibrateHead 0 _vibrateHead; VibrateBody 0 _vibrateBody; Win 10 _win loop clear; EyeWhiteSkin skin;"
            + "EyeBlackSkin skin; AnimationEyeClose 11 _eyesClose; IdleDone 0 _vibrateHead; Bandage 13 _bandage; Dryer 13 _dryer;"
            + "Needle 13 _needle; SyringeEyeLeft 13 _syringe_eye_left; SyringeEyeRight 13 _syringe_eye_right;",
        [19] = F + Win15 + "IdleStartGame 3 _idle; DonePliers 12 _idleDonePliers loop;"
            + Threes("Gripper _gripper, Pliers _pliers, PumpBuoy _pumpBuoy, PummpEar _pumpEar, Straw _straw"),
        [20] = F2 + "PlayAnimationWin 15 _win loop clear; EyeBlink 12 _eyesBlink;"
            + Threes("PlayAnimationHammer1 _hammerDoor, PlayAnimationHammer2 _hammerToothUp, PlayAnimationHammer3 _hammerToothDown,"
                + "PlayAnimationSpoonMask _doneSpoonMask, PlayAnimationIcingBag _doneIcingBag, PlayAnimationGrape _doneGrape,"
                + "PlayAnimationSwitch _doneSwitchBlade, PlayAnimationDoneAll _doneAll, Cake _cake, Switchblade _switchblade, Grape _grape,"
                + "IcingRight _icingRight, IcingLeft _icingLeft"),
        [21] = F + "Win 15 _win loop; Hammer 3 _hammer; NeedleLeft 12 _needleLeft; NeedleRight 12 _needleRight;",
        [22] = F + Win15 + "IdleStartGame 3 _idleStartGame;"
            + Threes("DoneCookies _idleDoneCookies, DoneIceCream _idleDoneIceCream, DoneSpatula _idleDoneSpatula, DoneStamp _idleDoneStamp,"
                + "DoneVacuum _idleDoneVacuum, DonePlier _idleDonePliers, Vacuum1 _vacuum_1, Vacuum2 _vacuum_2, Vacuum3 _vacuum_3,"
                + "Vacuum4 _vacuum_4, Vacuum5 _vacuum_5, IceCream _ice_cream, Cookies _cookies, Spatula _spatula"),
        [23] = F + Win15 + "IdleStartGame 3 _idle;"
            + Threes("IdleDoneSpoon _idleDoneSpoon, Lightbulb _lightbulb, Magnet1 _magnet1, Magnet2 _magnet2, Magnet3 _magnet3,"
                + "Switchblade _switchblade, Syringe _syringe, Tongs _tongs"),
        [24] = F + Win15 + "IdleStartGame 3 _idle;"
            + Threes("Gripper _gripper, Knife _knife, Pliers1 _pliers1, Pliers2 _pliers2, Pliers3 _pliers3, Seaweed _seaweed,"
                + "SlingShot _slingshot"),
        [25] = F + Win15 + "IdleStartGame 2 _idle;"
            + Threes("DoneSaw _idleDoneSaw, DonePencil _idleDonePencil, DoneIron _idleDoneIron, Hammer _hammer, Iron _iron, Syringe _nedle,"
                + "Phone _phone, Saw1 _saw1, Saw2 _saw2"),
        [26] = F + Win15 + "IdleStartGame 3 _idle; IdleDonePaintBrush 2 _idleDonePaintBrush; EndGripper 3 _gripper2; Dalgona 3 _dalgona;",
        [27] = F + Win15 + "DoneGripperAnimation 3 _idleDoneSwitchblade2 loop; DoneTowel 3 _idleDoneTowel loop;"
            + "DoneSwitchblade 3 _idleDoneSwitchblade1 loop; DoneMilk 3 _idleDoneMilk loop; Oxy 4 _oxy;"
            + Threes("Milk _milk, Syringe _needle1, Needle _needle2, Switchblade _switchblade1, GripperAnimation _switchblade2"),
        [28] = F + Win15 + "IdleStartGame 3 _idle;"
            + Threes("DoneMask _headMask, TurnOffTray _idleDoneDonePick, TurnOnTray _pickTray, Bandage _bandage, Hammer _hammer,"
                + "LaserGun _laserGun, Scissor _scissor, Tong1 _pick1, Tong2 _pick2, Tong3 _pick3"),
        [29] = F + Win15 + "DonePaintPot 3 _idleDonePaintPot loop; DoneWateringCan 3 _idleDoneWarteringCan loop;"
            + "DoneScorpion 3 _idleDoneScorpion loop;"
            + Threes("Glue _glue, Grind _grind, PaintPot _paintPot, PopCorn _popcorn, Scorpion _scorpion"),
        [30] = F + Win15 + "IdleStartGame 3 _idle;"
            + Threes("DonePowderBox _idleDonePowderBox, Comb _comb, Ice _ice, Pliers _pliers, Tongs _tongs, PaintPot _paintPot"),
    };

    private readonly BareClinic _clinic = new BareClinic().Play();

    /// <summary>
    /// The keys of Tables are the test cases, so a level is tested once it has an entry there.
    /// </summary>
    public static TheoryData<int> Levels => [.. Tables.Keys];

    public void Dispose() => _clinic.Dispose();

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_action_plays_its_own_name_on_its_own_track_in_its_own_way(int level)
    {
        // Single throws when no class or more than one has the name, so an entry for a level
        // without a class fails here.
        var type = typeof(AnimationBase).Assembly.GetTypes().Single(type => type.Name == $"CharacterAnimationLevel{level}");
        var patient = new SceneObject("Patient");
        var skeleton = patient.Add<Skeleton>();
        // Takes the string fields of the level class and of classes between it and AnimationBase.
        // Reflection does not return the private fields of a base class, so private ones come from
        // the level class alone.
        var names = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => field.FieldType == typeof(string) && field.DeclaringType != typeof(AnimationBase)).ToArray();
        foreach (var field in names)
        {
            // A field's type does not tell whether it names an animation or a skin, so each name
            // is registered as both.
            skeleton.Data.Add(new Animation(field.Name, 1));
            skeleton.Data.AddSkin(new Skin(field.Name));
        }

        skeleton.Data.Add(new Animation("marker", 1));
        var driver = patient.Add((AnimationBase)Activator.CreateInstance(type)!);
        // Overwrites whatever names the class starts with; after this, _win holds "_win".
        foreach (var field in names) field.SetValue(driver, field.Name);

        // Cuts each entry at its first space only: "Win 15 _win loop clear" becomes the key "Win"
        // and the value "15 _win loop clear". Naming an action twice for one level throws in
        // ToDictionary.
        var expected = Tables[level].Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => entry.Split(' ', 2)).ToDictionary(entry => entry[0], entry => entry[1]);
        // An action is a public method with no parameters and no result, declared in a class below
        // AnimationBase, which keeps out what that class and its bases declare.
        // StartPlayAnimationHold is left out by name, since an override of it would count as
        // declared in the level class.
        var actions = type.GetMethods(BindingFlags.Instance | BindingFlags.Public)
            .Where(method => method.GetParameters().Length == 0 && method.ReturnType == typeof(void)
                && method.DeclaringType!.IsSubclassOf(typeof(AnimationBase)) && method.Name != nameof(AnimationBase.StartPlayAnimationHold))
            .ToDictionary(method => method.Name, method => Played(skeleton, () => method.Invoke(driver, null)));
        // Both sides are sorted by name, as reflection promises no order. Comparing them whole
        // means that an action missing from the table fails just as a wrong track does.
        Assert.Equal(expected.OrderBy(entry => entry.Key), actions.OrderBy(entry => entry.Key));
    }

    /// <summary>
    /// For an idle that loops and leaves the other tracks alone; level 6 writes its own entry
    /// because its idle does not loop.
    /// </summary>
    private static string Idle(string track) => $"PlayAnimationIdle {track} _idle loop;";

    /// <summary>The two shudders and the dance of the levels that call them by their long names.</summary>
    private static string Body(string head, string body, int win) =>
        $"PlayAnimationVibrateHead {head} _vibrateHead; PlayAnimationVibrateBody {body} _vibrateBody; PlayAnimationWin {win} _win loop clear;";

    /// <summary>
    /// The number goes on both the action and the field, and the track is worked out from it. On
    /// level 2 the hammers use n + 2, giving "PlayAnimationHammer1 3 _hammer1;" and so on up to
    /// hammer 6 on track 8.
    /// </summary>
    private static string Numbered(string action, string field, int count, Func<int, int> track) =>
        string.Concat(Enumerable.Range(1, count).Select(n => $"{action}{n} {track(n)} {field}{n};"));

    /// <summary>Actions that each play their field once on track 3, as "Action _field, ...".</summary>
    private static string Threes(string pairs) =>
        string.Concat(pairs.Split(',', StringSplitOptions.TrimEntries).Select(pair => pair.Split(' ')).Select(p => $"{p[0]} 3 {p[1]};"));

    /// <summary>
    /// Returns the entry text for one action, without its name. No frame runs between the call and
    /// the reading, so only what the action starts at once is seen.
    /// </summary>
    private static string Played(Skeleton skeleton, Action action)
    {
        skeleton.State.ClearTracks();
        // An action that clears the tracks removes this marker too, and its absence below is what
        // yields "clear". Track 30 lies above the highest track in Tables, 26, so an expected
        // action does not replace it.
        skeleton.State.SetAnimation(30, "marker", true);
        // A skin left over from the action before would be read as set by this one.
        skeleton.SetSkin(null);
        action();

        // Reads tracks 0 to 29, which leaves out the marker; OfType drops the null of an empty
        // track. The parts must come in the order of the table text: tracks by number, then
        // "clear", then "skin".
        string[] played =
        [
            .. Enumerable.Range(0, 30).Select(skeleton.State.GetCurrent).OfType<TrackEntry>()
                .Select(entry => $"{entry.TrackIndex} {entry.Animation.Name}{(entry.Loop ? " loop" : "")}"),
            .. skeleton.State.GetCurrent(30) is null ? ["clear"] : Array.Empty<string>(),
            .. skeleton.Skin is null ? [] : new[] { "skin" },
        ];
        // Level 2's PlayAnimationMixChain is such a case: no track, clearing or skin to be seen
        // right after the call.
        return played.Length == 0 ? "none" : string.Join(' ', played);
    }
}
