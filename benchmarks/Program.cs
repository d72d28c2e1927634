/*
 * Measures each budget in a child process of its own and prints the readings as one Markdown
 * table. Without --only it prints the table's head and starts itself again for each matching type;
 * with --only and a type name it prints that budget's rows.
 */
using System.Diagnostics;
using Benchmarks;

var budgets = typeof(Budget).Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(Budget)) && !type.IsAbstract)
    .OrderBy(type => type.Name);

if (args is ["--only", var only])
{
    var budget = (Budget)Activator.CreateInstance(budgets.Single(type => type.Name == only))!;
    var work = budget.Work;
    foreach (var reading in budget.Measure())
    {
        Console.WriteLine($"| {work} | {reading.Limit} | {reading.Measured} | {(reading.Said ? "said" : reading.Met ? "met" : "MISSED")} |");
        work = "";
    }
    return 0;
}

Console.WriteLine("| work | budget | measured | verdict |");
Console.WriteLine("|---|---|---|---|");
var failed = false;
foreach (var type in budgets.Where(type => args is [] || type.Name.Contains(args[0], StringComparison.OrdinalIgnoreCase)))
{
    // The host's services are static, and one measurement's garbage must not slow the next.
    using var process = Process.Start(Environment.ProcessPath!, ["--only", type.Name]);
    // One child at a time, so that measurements do not compete for the machine and the rows keep
    // the order of the names.
    process.WaitForExit();
    failed |= process.ExitCode != 0;
}
return failed ? 1 : 0;
