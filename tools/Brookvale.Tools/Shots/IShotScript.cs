namespace Brookvale.Tools.Shots;

/// <summary>Plays the game to each screen of a feature and has it photographed. Every class that implements this is found and run.</summary>
public interface IShotScript
{
    void Take(Studio studio);
}
