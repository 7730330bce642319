/*
 * Checks the geometry, curve, sorting and time helpers, mainly at their limits. Most cases are
 * plain calculations with results that can be worked out by hand. The screen and gizmo tests need
 * a stage, and the gizmo and time tests also set the host's platform or clock, so that results do
 * not depend on the machine.
 */
using Wendle.Engine.Hosting;
using Wendle.Framework.Util;
using Wendle.Testing;
using static Wendle.Testing.InterfaceStage;

namespace Wendle.Framework.Tests.Util;

public class MathsTests
{
    /// <summary>Against the segment from (0, 0) to (4, 0).</summary>
    [Theory]
    [InlineData(2, -1, 2, 1, true)]
    [InlineData(5, -1, 5, 1, false)]
    [InlineData(2, 1, 3, 2, false)]
    [InlineData(0, 1, 4, 1, false)]
    [InlineData(3, 0, 6, 0, true)]
    [InlineData(4, 0, 6, 0, true)]
    [InlineData(-1, 0, 6, 0, true)]
    [InlineData(5, 0, 6, 0, false)]
    public void Segments_cross_or_overlap(float x1, float y1, float x2, float y2, bool expected) =>
        Assert.Equal(expected, MathGeometryUtility.LineInLine(Vector3.Zero, new(4, 0, 0), new(x1, y1, 0), new(x2, y2, 0)));

    [Fact]
    public void Elements_are_compared_on_the_screen()
    {
        using var stage = new InterfaceStage();
        var (middle, near, far) = (stage.Box(), stage.Box(190, 190), stage.Box(210));
        stage.Step();

        // A box is 200 wide, so the one at 190 begins at 90 and overlaps the middle one, which
        // ends at 100. The one at 210 begins at 110 and misses it.
        Assert.True(Vector2.Distance(At(90, 90), MathGeometryUtility.RectTransToScreenPos(near, stage.Camera).Min) < 0.01f);
        Assert.Equal([true, false], [MathGeometryUtility.UIAABBCheck(middle, near), MathGeometryUtility.UIAABBCheck(middle, far)]);
    }

    [Theory]
    [InlineData(Platform.Editor, true)]
    [InlineData(Platform.Linux, false)]
    public void Gizmos_show_for_one_frame_and_only_in_the_editor(Platform platform, bool isShown)
    {
        using var stage = new InterfaceStage(new HeadlessHost { Device = new(platform) });
        MathGeometryUtility.DrawRectGizmos(new Rect(-2, -2, 4, 4));
        MathGeometryUtility.DrawCirleGizmos(new Vector3(0, 5, 0), 1, 64, Green);
        stage.Step();

        // The samples lie on the outlines: x = 2 is the right edge of the rectangle, and y = 6 the
        // top of the circle.
        Assert.Equal(isShown ? [Red, Green] : [Color.Black, Color.Black], new[] { stage.ColorAt(At(200, 0)), stage.ColorAt(At(0, 600)) });
        stage.Step();
        Assert.Equal(Color.Black, stage.ColorAt(At(200, 0)));
    }

    [Fact]
    public void Curves_of_every_degree_agree()
    {
        Vector3[] points = [new(0, 0, 0), new(0, 8, 0), new(8, 8, 0), new(8, 0, 8)];

        // At 0.5 the weights are 1, 3, 3 and 1 eighths, so y = (24 + 24) / 8 = 6 and z = 8 / 8 =
        // 1.
        Assert.Equal(new Vector3(4, 6, 1), BezierUtility.Bezier3(points[0], points[1], points[2], points[3], 0.5f));
        Assert.Equal(new Vector3(4, 6, 1), BezierUtility.BezierN(points, 0.5f));
        // A position of 7 is held to 1, which gives the last point.
        Assert.Equal(points[2], BezierUtility.BezierN(points[..3], 7));
        // Two points are too few for BezierN, which returns zero and not their midpoint (8, 4, 4).
        Assert.Equal(Vector3.Zero, BezierUtility.BezierN(points[2..], 0.5f));
    }

    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 1, 2, 3 })]
    [InlineData(new[] { 5, -1, 5, int.MinValue, 0, 9, 2 })]
    public void Both_sorts_sort(int[] numbers)
    {
        // Each sort gets its own copy, so that numbers stays unsorted as the source of the
        // expected order.
        int[] bubbled = [.. numbers], selected = [.. numbers];
        SortUtility.BubbleSort(ref bubbled);
        SortUtility.SelectSort(ref selected);

        Assert.Equal(numbers.Order(), bubbled);
        Assert.Equal(numbers.Order(), selected);
    }

    [Fact]
    public void A_value_swapped_with_itself_is_kept()
    {
        int value = 7;
        // Both references are the same variable. A swap by XOR would leave 0 here.
        SortUtility.SwapValue(ref value, ref value);
        Assert.Equal(7, value);
    }

    [Fact]
    public void Stamps_count_from_1970()
    {
        var moment = new DateTime(2001, 9, 9, 1, 46, 40, DateTimeKind.Utc).ToLocalTime();
        using var app = new TestApp(new HeadlessHost { Now = moment.AddMilliseconds(999) });

        Assert.Equal((1_000_000_000, 1_000_000_000_999), (DataTimeUtility.GetCurrentTimeStamp10(), DataTimeUtility.GetTimeStamp13()));
        // Thirteen digits are read as milliseconds and ten as seconds. Both give the same local
        // time, so the 999 ms are dropped.
        Assert.Equal([moment, moment], [DataTimeUtility.Parse("1000000000999"), DataTimeUtility.Parse("1000000000")]);
        // This overload counts from 08:00 on the first day, which is midnight UTC in a zone eight
        // hours ahead, and drops the half second.
        Assert.Equal(2, DataTimeUtility.GetTimeStamp(new DateTime(1970, 1, 1, 8, 0, 2, 500)));
    }
}
