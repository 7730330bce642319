/*
 * Checks three helpers that do not depend on each other: a list that works from both ends of its
 * array, a cache of wait objects keyed by seconds, and colour tags around text.
 */
using Wendle.Framework.Util;
using Wendle.Testing;

namespace Wendle.Framework.Tests.Util;

public class SmallUtilityTests
{
    [Fact]
    public void ASmallListWorksAtBothEndsAndDoubles()
    {
        var list = new SmallList<string>();
        Assert.Null(list.RemoveEnd());
        list.Add("b");
        list.AddStart("a");
        list.Add("a");
        list.Insert("c", 2);

        // Remove takes the first match: a, b, c, a becomes b, c, a, and the freed slot reads null.
        Assert.Equal("a", list.Remove("a"));
        Assert.Equal(["b", "c", "a", null], list.data![..4].AsEnumerable());
        Assert.Equal(("b", "a", "c"), (list.RemoveStart(), list.RemoveEnd(), list.Last()));

        list.Clear();
        Assert.False(list.Contains("c"));
        // 33 entries are one more than 32, so the array has to double to 64.
        for (int i = 0; i < 33; i++)
            list.Add($"{i}");
        Assert.Equal((64, "0", "32"), (list.data.Length, list.First(), list.Last()));
    }

    [Fact]
    public void WaitsAreSharedUntilTheCacheOverflows()
    {
        using var app = new TestApp();
        var first = Yielders.GetWaitForSeconds(0);
        for (int i = 1; i <= Yielders.dictTotalNumsLimit; i++)
            Yielders.GetWaitForSeconds(i);
        // A time this close to zero finds the entry for 0. One more new time, 99, then overflows
        // the cache and the first wait is dropped.
        Assert.Same(first, Yielders.GetWaitForSeconds(0.000005f));

        Yielders.GetWaitForSeconds(99);
        Assert.NotSame(first, Yielders.GetWaitForSeconds(0));
    }

    [Theory]
    [InlineData(RichString.ColorType.None, "", "<color=>x</color>")]
    [InlineData(RichString.ColorType.Lime, null, "<color=#00ff00ff>x</color>")]
    [InlineData(RichString.ColorType.Lime, "#123", "<color=#123>x</color>")]
    public void AColourTextHoldsOverTheType(RichString.ColorType type, string? hex, string tagged) =>
        Assert.Equal(tagged, RichString.Color("x", type, hex));
}
