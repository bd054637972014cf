/*
 * Lays out the tool catalogue in key order, photographing each tool alone on one shared stage and
 * cropping the shot to its cell.
 */
using SkiaSharp;

namespace Quimbly.Lab;

/// <summary>Every tool of the catalogue, built from its template.</summary>
internal static class ToolSheet
{
    private const int Columns = 13;
    private const int Cell = 170;

    public static void Write()
    {
        const int width = 720;
        var tools = ToolCatalogue.Build().allItemList.OrderBy(tool => tool.Key).ToArray();
        using var app = new TestApp();
        // Rounds the row count up: 14 tools give (14 + 12) / 13 = 2 rows.
        using var sheet = new Sheet(Columns, (tools.Length + Columns - 1) / Columns, Cell, Cell);
        new SceneObject("counter").Add(new Image { Size = Stage.Size, Color = Palette.Biscuit, SortingLayer = Layers.Background });
        foreach (var (index, (type, template)) in tools.Index())
        {
            var tool = template.Instantiate().Get<ItemObject>()!;
            // Offsets the tool by its own centre, so that centre rather than its pivot sits at the
            // origin.
            tool.Transform.Position = -tool.GetCenterLocalPos.LocalPosition;
            using var picture = app.Snapshot(width);
            // Draws the 720-wide picture unscaled at x = (170 - 720) / 2 = -275; the cell's clip
            // keeps only the middle.
            sheet.Put(index % Columns, index / Columns, type.ToString(), canvas =>
                canvas.DrawImage(picture, (Cell - picture.Width) / 2, (Cell - picture.Height) / 2, SKSamplingOptions.Default));
            // Hides the tool, or it would show up in the following pictures.
            tool.Object.Active = false;
        }

        sheet.Save("tools");
    }
}
