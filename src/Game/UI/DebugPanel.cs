/*
 * Builds a debug menu by reflection. Create makes a template whose sheet is laid out once from the
 * options object: ListOptions turns members into Option records, and BuildSheet gives each
 * category a heading row and each option a button row. The sheet starts hidden and F1 toggles it.
 * Captions and clicks work on the live options object, so the panel keeps no copy of any switch.
 */
using System.Reflection;
using CategoryAttribute = System.ComponentModel.CategoryAttribute;
using DisplayNameAttribute = System.ComponentModel.DisplayNameAttribute;

namespace Quimbly.Game;

/// <summary>Lists the public switches and methods of an options object as buttons, by category. F1 opens and closes it.</summary>
public sealed class DebugPanel : Component
{
    private const float RowHeight = 1;
    private const float Width = 8.4f;
    private static readonly Color Ink = Color.Hex(0x3B2A4A);

    private SceneObject _sheet = null!;

    public bool IsOpen => _sheet.Active;

    public static DebugPanel Create(object options) => new Template<DebugPanel>(nameof(DebugPanel), root =>
    {
        root.Add(new Canvas { SortingLayer = "Overlay", SortingOrder = -1 });
        // The panel sits on the root, which stays active while the sheet is switched off, so
        // OnUpdate can still hear F1.
        return root.Add(new DebugPanel { _sheet = BuildSheet(root, options) });
    }).Instantiate();

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.F1)) _sheet.Active = !IsOpen;
    }

    private static SceneObject BuildSheet(SceneObject root, object options)
    {
        // Made a list because it is walked twice, for the height and for the rows; otherwise the
        // reflection would run again.
        var categories = ListOptions(options).GroupBy(option => option.Category).ToList();
        // One row for each heading and option, plus 0.6 of a row as margin. Categories with 3 and
        // 2 options give 4 + 3 + 0.6 = 7.6.
        var height = (categories.Sum(category => category.Count() + 1) + 0.6f) * RowHeight;
        var sheet = root.AddChild("Sheet");
        sheet.Active = false;
        sheet.Add(new Image
        {
            Size = new Vector2(Width, height),
            Color = Color.Hex(0xFFF6E5),
            CornerRadius = 0.5f,
            OutlineColor = Ink,
            OutlineWidth = 0.08f,
            Blocks = true,
        });

        // Starts above the first row, since NextRow steps down before it places. At a height of
        // 7.6, y starts at 4.1 and the first row is centred at 3.1, which leaves 0.2 between it
        // and the top edge at 3.8.
        var y = height / 2 + 0.3f * RowHeight;
        // Each call moves y down one row, so the order of the calls is the order on the sheet.
        SceneObject NextRow(string name) => sheet.AddChild(name, new Vector2(0, y -= RowHeight));
        foreach (var category in categories)
        {
            AddText(NextRow(category.Key), category.Key, 0.55f);
            foreach (var option in category) AddButton(NextRow(option.Caption()), option);
        }

        return sheet;
    }

    private static void AddButton(SceneObject row, Option option)
    {
        row.Add(new Image
        {
            Size = new Vector2(Width - 1, RowHeight - 0.16f),
            Color = Color.Hex(0xA8E6CF),
            CornerRadius = 0.3f,
            OutlineColor = Ink,
            OutlineWidth = 0.05f,
        });
        var label = AddText(row.AddChild("Caption"), option.Caption(), 0.42f);
        row.Add<Button>().SetListener(() =>
        {
            option.Run();
            // Read again because running a switch changes its caption, for example from "off" to
            // "on".
            label.Text = option.Caption();
        });
    }

    private static Label AddText(SceneObject holder, string text, float fontSize) =>
        holder.Add(new Label { Text = text, FontSize = fontSize, Color = Ink, Size = new Vector2(Width - 1, RowHeight) });

    private static IEnumerable<Option> ListOptions(object options)
    {
        // DeclaredOnly keeps out what the options class merely inherits, such as GetHashCode.
        const BindingFlags own = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        // A bool property needs both a getter and a setter here: the caption reads it and a click
        // writes its opposite.
        foreach (var property in options.GetType().GetProperties(own).Where(property => property.PropertyType == typeof(bool)))
        {
            bool IsOn() => (bool)property.GetValue(options)!;
            yield return new(CategoryOf(property), () => $"{NameOf(property)}: {OnOff(IsOn())}", () => property.SetValue(options, !IsOn()));
        }

        // Property accessors are special names. Without this filter, a switch's setter, which
        // takes one bool, would be listed again as a pair of buttons.
        foreach (var method in options.GetType().GetMethods(own).Where(method => !method.IsSpecialName))
        {
            // A method without parameters gets one button; one with a single bool gets two,
            // captioned "(on)" and "(off)", which pass true and false. Other signatures are left
            // out, as a button has no way to supply their arguments.
            if (method.GetParameters() is [])
                yield return new(CategoryOf(method), () => NameOf(method), () => method.Invoke(options, null));
            else if (method.GetParameters() is [var only] && only.ParameterType == typeof(bool))
                foreach (var value in new[] { true, false })
                    yield return new(CategoryOf(method), () => $"{NameOf(method)} ({OnOff(value)})", () => method.Invoke(options, [value]));
        }
    }

    private static string CategoryOf(MemberInfo member) => member.GetCustomAttribute<CategoryAttribute>()?.Category ?? "General";

    private static string NameOf(MemberInfo member) => member.GetCustomAttribute<DisplayNameAttribute>()?.DisplayName ?? member.Name;

    private static string OnOff(bool value) => value ? "on" : "off";

    /// <summary>
    /// Caption is a function rather than a string so that it can show the state at the time it is
    /// called.
    /// </summary>
    private sealed record Option(string Category, Func<string> Caption, Action Run);
}
