using System.CommandLine;
using Brookvale.Tools.Check;
using Brookvale.Tools.Sheet;
using Brookvale.Tools.Shots;

return new RootCommand("Tools for working on Brookvale.")
{
    CheckVerb.Command(),
    SheetVerb.Command(),
    ShotsVerb.Command(),
}.Parse(args).Invoke();
