using Wendle.Bench;

Report.Heading();
PlayThrough.Measure();
Views.Measure();
new Programs(repository: args[0]).Measure();
