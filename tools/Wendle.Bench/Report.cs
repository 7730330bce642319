using System.Diagnostics;

namespace Wendle.Bench;

/// <summary>Prints each figure beside its budget.</summary>
internal static class Report
{
    public static void Heading() => Console.WriteLine($"At 540 x 960, on {Environment.ProcessorCount} cores:");

    public static void Row(string what, double value, double budget, string unit, string remark = "")
    {
        string verdict = value <= budget ? "within" : "OVER";
        Console.WriteLine($"{what,-44}{value,8:0.##} {unit,-3} {verdict,-6} {budget,4} {unit,-3} {remark}".TrimEnd());
    }

    /// <summary>A figure that has no budget of its own, shown for what it tells of another.</summary>
    public static void Figure(string what, double value, string unit, string remark = "") =>
        Console.WriteLine($"{what,-44}{value,8:0.##} {unit,-3} {"",-6} {"",4} {"",-3} {remark}".TrimEnd());

    /// <summary>A row with nothing to measure yet.</summary>
    public static void Note(string what, string remark) => Console.WriteLine($"{what,-44}{"none",8}     {"",-6}      {remark}");

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(IReadOnlyCollection<double> values) => values.Order().ElementAt(values.Count / 2);
}
