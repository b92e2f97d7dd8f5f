/*
 * Keeps the newest input frame and its predecessor, both default at first.
 */
namespace Brookvale.Engine;

internal sealed class InputState
{
    public InputFrame Now { get; private set; }
    public InputFrame Before { get; private set; }

    public void Take(in InputFrame frame) => (Before, Now) = (Now, frame);
}
