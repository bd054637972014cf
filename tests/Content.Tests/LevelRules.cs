/*
 * Walks a patient's quests by reflection and yields a complaint for each broken limit, prefixed
 * with the patient and, for quests, the step's number and type. The checks run lazily, when the
 * caller enumerates the result.
 */
using System.Collections;
using System.Reflection;

namespace Quimbly.Content.Tests;

/// <summary>The limits that quests and tools rely on without checking, as a list of complaints about one level.</summary>
internal static class LevelRules
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static IEnumerable<string> Check(CharacterObject patient) =>
        patient.GetListQuestChar.SelectMany((quest, index) => Check(quest).Select(fault => $"step {index + 1} ({quest.GetType().Name}) {fault}"))
            .Concat(CheckNames(patient._animationBase))
            .Select(fault => $"{patient.Object.Name}: {fault}");

    private static IEnumerable<string> Check(QuestBase quest)
    {
        // Records are recognised by type name, so one whose name does not begin with StepQuest
        // goes unchecked. Private fields of a base class are not returned by GetFields.
        var records = quest.GetType().GetFields(Fields).Select(field => field.GetValue(quest)).OfType<IList>()
            .SelectMany(list => list.Cast<object>()).Where(record => record.GetType().Name.StartsWith("StepQuest", StringComparison.Ordinal)).ToList();
        var targets = records.SelectMany(TargetsOf).ToList();
        // Targets are pooled over the quest's records, so naming one in two steps counts too.
        if (targets.Distinct().Count() < targets.Count) yield return "names a target twice";
    }

    private static IEnumerable<InteractBase> TargetsOf(object record) =>
        record.GetType().GetFields().Select(field => field.GetValue(record))
            .SelectMany(value => value as IEnumerable<InteractBase> ?? (value is InteractBase target ? [target] : []));

    /// <summary>
    /// A name passes if it is either an animation or a skin.
    /// </summary>
    private static IEnumerable<string> CheckNames(AnimationBase driver) =>
        from field in AnimationFields.Of(driver)
        let name = (string)field.GetValue(driver)!
        where !driver._skeleton.Data.HasAnimation(name) && !driver._skeleton.Data.HasSkin(name)
        select $"{field.Name} names no animation or skin (\"{name}\")";
}
