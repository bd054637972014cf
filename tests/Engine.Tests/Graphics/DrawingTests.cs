/*
 * Checks how SVG text becomes a tree of named parts with pivots, depths, sprites and marker
 * points, and how faults are reported. The tests build drawings through Parse, which wraps a
 * fragment in a 400 × 400 view box: 100 SVG units make one unit, (200, 200) becomes the origin and
 * y turns upwards. Fault tests look for the drawing's name and the culprit in the exception's
 * message.
 */
namespace Quimbly.Engine.Tests;

public sealed class DrawingTests
{
    [Fact]
    public void Parts_take_their_frames_and_order_from_the_document()
    {
        var drawing = Parse("""
            <g id="body" data-pivot="200 400">
              <rect id="tail" x="300" y="100" width="40" height="20"/>
              <rect x="150" y="100" width="100" height="200"/>
              <g transform="translate(400 0) scale(-1 1)">
                <g id="arm" transform="translate(100 200) rotate(90)" data-slide="0 9"><rect width="100" height="20"/></g>
              </g>
              <circle id="tear" display="none" cx="0" cy="0" r="10"/>
            </g>
            """);
        var (body, arm) = (drawing["body"], drawing["arm"]);

        Assert.Equal(["tail", "arm", "tear"], body.Children.Select(part => part.Name));
        // The tail stands before body's own rectangle in the document, so it lies behind its
        // parent.
        Assert.Equal(["tail", "body", "arm", "tear"], drawing.Parts.OrderBy(part => part.Depth).Select(part => part.Name));
        Assert.Equal((true, null, "0 9"), (drawing["tear"].Hidden, drawing.Root.Sprite, arm.Data("slide")));
        // Body's data-pivot of 200 400 gives (0, -2). The tail, without one, takes its rectangle's
        // centre, and the arm its transformed origin: 400 - 100 = 300, so x = 1.
        AssertNear([new(0, -2), new(1.2f, 0.9f), new(1, 0)], [body.Pivot, drawing["tail"].Pivot, arm.Pivot]);
        // Sprite bounds count from the pivot: the rectangle's y of -1 to 1 becomes 1 to 3 above
        // -2.
        AssertNear([new(-0.5f, 1), new(0.5f, 3)], [body.Sprite!.Bounds.Min, body.Sprite.Bounds.Max]);
        // Part bounds take in the children: 1.4 is the tail's right edge. The hidden tear, around
        // (-2, 2), must not widen them.
        AssertNear([new(-0.5f, -1), new(1.4f, 1)], [body.Bounds.Min, body.Bounds.Max]);

        // In the mirror its clockwise turn runs the other way, and the mirror itself is in the sprite.
        Assert.Equal(90, arm.Angle);
        AssertNear([new(-1, -0.2f), new(0, 0)], [arm.Sprite!.Bounds.Min, arm.Sprite.Bounds.Max]);
    }

    [Fact]
    public void Markers_give_points_and_are_never_drawn()
    {
        var drawing = Parse("""
            <g transform="scale(2)"><circle id="tip" class="mark" cx="150" cy="100" r="10"/></g>
            <line id="aim" class="mark" x1="200" y1="300" x2="200" y2="100"/>
            <path id="route" class="mark" d="M200 200h50v50"/>
            """);

        AssertNear([new(1, 0), new(0, -1)], [drawing["tip"].Pivot, drawing["aim"].Pivot]);
        Assert.Equal(0.2f, drawing["tip"].Radius, 3);
        Assert.Equal(90, drawing["aim"].Angle, 3);
        // The points lie 0.25 apart along the path, not only at its corners.
        AssertNear([new(0, 0), new(0.25f, 0), new(0.5f, 0), new(0.5f, -0.25f), new(0.5f, -0.5f)], drawing["route"].Points);
        Assert.All(drawing.Parts, part => Assert.Null(part.Sprite));
        Assert.Equal(default, drawing.Root.Whole.Bounds);
    }

    [Theory]
    [InlineData("<text>Hello</text>", "<text>")]
    [InlineData("<rect fill='url(#fur)'/>", "fur")]
    [InlineData("<g clip-path='url(#in-ear)'/>", "in-ear")]
    [InlineData("<use href='#horn'/>", "horn")]
    [InlineData("<g id='loop'><use href='#loop'/></g>", "itself")]
    [InlineData("<g id='ear'/><g id='ear'/>", "ear")]
    [InlineData("<rect fill='plumb'/>", "plumb")]
    [InlineData("<path d='M0 0 Lx'/>", "M0 0 Lx")]
    [InlineData("<g>", "end tag")]
    public void A_fault_names_the_file_and_the_cause(string content, string cause)
    {
        // Bounds is read inside the lambda, so a fault may surface in parsing or only when shapes
        // are measured.
        var message = Assert.Throws<InvalidDataException>(() => Parse(content).Root.Bounds).Message;
        Assert.Contains("Cast/fox", message);
        Assert.Contains(cause, message);
    }

    [Fact]
    public void A_missing_part_names_the_file_and_the_id() =>
        Assert.Matches("Cast/fox.*wing", Assert.Throws<KeyNotFoundException>(() => Parse("")["wing"]).Message);

    /// <summary>A drawing of 4 × 4 units.</summary>
    internal static Drawing Parse(string content) =>
        Drawing.Parse("Cast/fox", $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 400 400'>{content}</svg>");

    private static void AssertNear(Vector2[] expected, IEnumerable<Vector2> actual) =>
        Assert.Equal(expected, actual, (a, b) => Vector2.Distance(a, b) < 1e-3f);
}
