/*
 * Gathers the tools' commands under one root, runs the one named in the arguments and returns its
 * result as the exit code.
 */
using System.CommandLine;
using Brookvale.Tools.Bench;
using Brookvale.Tools.Check;
using Brookvale.Tools.Play;
using Brookvale.Tools.Sheet;
using Brookvale.Tools.Shots;
using Brookvale.Tools.Soak;

return new RootCommand("Tools for working on Brookvale.")
{
    BenchVerb.Command(),
    CheckVerb.Command(),
    CrashVerb.Command(),
    FuzzVerb.Command(),
    PlayVerb.Command(),
    SheetVerb.Command(),
    ShotsVerb.Command(),
}.Parse(args).Invoke();
