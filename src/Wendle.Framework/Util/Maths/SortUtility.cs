/*
 * Two quadratic sorts that swap within the caller's array, each pass settling the largest
 * remaining value at the end of a shrinking unsorted part.
 */
namespace Wendle.Framework.Util;

/// <summary>Sorts numbers in place, smallest first.</summary>
public static class SortUtility
{
    public static void BubbleSort(ref int[] nums)
    {
        bool swapped = true;
        // A pass without a swap proves the order, so 1, 2, 3 ends after one pass.
        for (int last = nums.Length - 1; swapped && last > 0; last--)
        {
            swapped = false;
            for (int i = 0; i < last; i++)
            {
                if (nums[i + 1] >= nums[i])
                    continue;
                SwapValue(ref nums[i], ref nums[i + 1]);
                swapped = true;
            }
        }
    }

    public static void SelectSort(ref int[] nums)
    {
        for (int last = nums.Length - 1; last > 0; last--)
        {
            int largest = 0;
            for (int i = 1; i <= last; i++)
                largest = nums[i] > nums[largest] ? i : largest;
            // When the largest is already last, this swaps the element with itself and changes
            // nothing.
            SwapValue(ref nums[largest], ref nums[last]);
        }
    }

    public static void SwapValue(ref int a, ref int b) => (a, b) = (b, a);
}
