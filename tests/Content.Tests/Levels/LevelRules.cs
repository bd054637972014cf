/*
 * Inspects a built level by reflection and type patterns and returns a complaint for each limit
 * that its quests, maze or animation names break. Check numbers the steps and gathers the
 * complaints; the iterator below it examines one quest's records and their targets, and hands maze
 * quests on to CheckMaze. An empty array means that no limit was broken.
 */
using System.Collections;
using System.Reflection;
using static Quimbly.Game.MazeGripperQuest;

namespace Quimbly.Content.Tests;

/// <summary>The limits that quests and tools rely on without checking, as complaints that name the level and the step.</summary>
internal static class LevelRules
{
    /// <summary>
    /// Reads the nullable annotations of fields, so that a field declared with a question mark may
    /// stay empty.
    /// </summary>
    private static readonly NullabilityInfoContext Nullability = new();

    /// <summary>Needs the game scene, with the level not yet played.</summary>
    public static string[] Check(CharacterObject patient, Template? maze) =>
    [
        .. patient.GetListQuestChar
            .SelectMany((quest, index) => Check(quest, maze).Select(fault => $"step {index + 1} ({quest.GetType().Name}) {fault}"))
            .Concat(CheckNames(patient._animationBase))
            .Concat(Scene.FindAll<GripperObject>().Skip(1).Select(_ => "has two tools that carry a GripperObject"))
            .Select(fault => $"{patient.Object.Name}: {fault}"),
    ];

    private static IEnumerable<string> Check(QuestBase quest, Template? maze)
    {
        var records = RecordsOf(quest);
        // Iron and pencil quests are judged by a paint surface that points back to them, not by
        // records. Inactive surfaces count as well, since they may be shown later.
        var painted = Scene.FindAll<PaintSurface>(includeInactive: true).Any(surface => surface.eraseQuest == quest);
        if (quest is IronQuest or Pencil3dQuest ? !painted : records.Length == 0) yield return "is empty";

        var named = records
            .SelectMany(record => record.GetType().GetFields().Select(field => (Field: field, Value: field.GetValue(record)))).ToArray();
        // A null is accepted where the field is declared nullable, but an empty array is reported
        // in either case.
        foreach (var (field, value) in named.Where(entry => IsTargetField(entry.Field)))
            if (value is null ? Nullability.Create(field).ReadState != NullabilityState.Nullable : value is Array { Length: 0 })
                yield return $"lacks its {field.Name}";

        // Flattened over all records, so a target shared by two steps is reported as well.
        var targets = named.SelectMany(entry => TargetsIn(entry.Value)).ToArray();
        if (targets.Distinct().Count() < targets.Length) yield return "names a target twice";
        if (targets.Any(target => target._triggerInteractBase is null)) yield return "has a target with no trigger";
        // The or belongs to the type pattern, so the demand for targets applies to both quest
        // types. A quest without targets is not reported here.
        if (quest is BandageQuest or BottleQuest && targets.Length > 0
            && !targets.Any(target => target is WoundObject { GetTypeWound: TypeWound.Open }))
            yield return "has no open wound";
        if (targets.OfType<NeedleZone>().Any(zone => zone._listStitch.Count == 0)) yield return "has a zone with no stitch";
        // The list pattern fails for a missing list, an empty one and one whose first bone is
        // null; later bones are not examined.
        if (targets.OfType<ZoneItemShowAnimation>().Any(zone => zone._attachmentItemBone is not [not null, ..]))
            yield return "has a zone with no bone";

        if (records.Count(UsesTray) > 1) yield return "has several tray steps";
        // A tongs step needs its template and, besides that, either a put position or at least one
        // wound.
        if (records.OfType<StepQuestTongs>().Any(step =>
                step is { objectInteractTemplate: null } or { objectInteractOnChar: null, miniStepQuestTongs.woundObjects: [] }))
            yield return "lacks its piece or its put position";

        foreach (var fault in quest is MazeGripperQuest mazeQuest ? CheckMaze(mazeQuest, maze) : []) yield return fault;
    }

    private static IEnumerable<string> CheckMaze(MazeGripperQuest quest, Template? template)
    {
        // Only these two endings put the prize on the patient. The prize itself is needed for
        // every ending except Animation.
        var needsSpot = quest._typeMazeEnd is TypeMazeEnd.GripperAuto or TypeMazeEnd.TongClamp;
        if (needsSpot && quest._listActionItem.Any(step => step.posPutObjectOnChar is null)) yield return "lacks its put position";
        if (quest._typeMazeEnd != TypeMazeEnd.Animation && quest._listActionItem.Any(step => step.objectInteractTemplate is null))
            yield return "lacks its prize";

        // Under an inactive parent the copy is not active in the scene, so its fields can be read
        // without the maze starting.
        var shelf = new SceneObject("unstarted maze") { Active = false };
        // A missing template and a template without MazeGameplay give the same complaint. The
        // chain stops at the first problem, so one maze yields at most one of these three.
        if (template?.Instantiate(shelf.Transform).Get<MazeGameplay>() is not { } maze) yield return "has no maze";
        else if (maze.splinePath.Count(path => path == maze.splinePathPrice) != 1) yield return "has a maze without one prize path";
        else if (maze.itemMazeMoving.Length != maze.splinePath.Length || maze.characterTypes.Length != maze.splinePath.Length)
            yield return "has a maze whose items, paths and characters differ in number";
    }

    /// <summary>The fields that the skin actions wear; every other name field is played as an animation.</summary>
    private static readonly HashSet<string> SkinFields =
        ["_body_1_Eye", "_body_2_Eye", "_body_1_Eye_Center", "_body_1eye", "_body_2eye", "_eyeWhiteSkin", "_eyeBlackSkin"];

    /// <summary>
    /// The field's name decides which list is searched: a skin name in an animation field is
    /// reported even though such a skin exists.
    /// </summary>
    private static IEnumerable<string> CheckNames(AnimationBase driver) =>
        from field in AnimationFields.Of(driver)
        let name = (string)field.GetValue(driver)!
        let isSkin = SkinFields.Contains(field.Name)
        where isSkin ? !driver._skeleton.Data.HasSkin(name) : !driver._skeleton.Data.HasAnimation(name)
        select $"{field.Name} names no {(isSkin ? "skin" : "animation")} (\"{name}\")";

    /// <summary>
    /// Only lists in non-public fields are searched, and private ones declared in a base class of
    /// the quest are not seen.
    /// </summary>
    private static object[] RecordsOf(QuestBase quest) =>
    [
        .. quest.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic).Select(field => field.GetValue(quest)).OfType<IList>()
            .SelectMany(list => list.Cast<object>())
            .Where(record => record.GetType().Name.StartsWith("StepQuest", StringComparison.Ordinal)),
    ];

    /// <summary>
    /// A PlayerZone held in a single field is left out, so several steps may name the same one
    /// without counting as a duplicate.
    /// </summary>
    private static IEnumerable<InteractBase> TargetsIn(object? value) =>
        value as IEnumerable<InteractBase> ?? (value is InteractBase target and not PlayerZone ? [target] : []);

    /// <summary>
    /// Tongs and maze steps count as tray steps whatever their settings, a gripper step only if its
    /// tray is not the cup.
    /// </summary>
    private static bool UsesTray(object record) =>
        record is StepQuestTongs or StepQuestMazeGripper or StepQuestGripper { trayType: not TrayType.Cup };

    /// <summary>
    /// An array is judged by its element type. GetElementType gives null for a List, which
    /// therefore does not count as a target field.
    /// </summary>
    private static bool IsTargetField(FieldInfo field) =>
        (field.FieldType.GetElementType() ?? field.FieldType).IsAssignableTo(typeof(InteractBase));
}
