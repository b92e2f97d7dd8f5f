using System.CommandLine;
using Brookvale.Tools.Bench;
using Brookvale.Tools.Check;
using Brookvale.Tools.Sheet;
using Brookvale.Tools.Shots;

return new RootCommand("Tools for working on Brookvale.")
{
    BenchVerb.Command(),
    CheckVerb.Command(),
    SheetVerb.Command(),
    ShotsVerb.Command(),
}.Parse(args).Invoke();
