/*
 * Prints the heading, then runs the three sets of measurements in turn.
 */
using Wendle.Bench;

Report.Heading();
PlayThrough.Measure();
Views.Measure();
new Programs(repository: args[0], new Wendle.Bench.Screen(dump: args[1])).Measure();
