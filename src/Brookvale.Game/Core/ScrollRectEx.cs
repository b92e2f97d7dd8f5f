namespace Brookvale.Game.Core;

/// <summary>Jumps to a side of a scroll view. A view that is absent, or that scrolls the other way, stays as it is.</summary>
public static class ScrollRectEx
{
    extension(ScrollView? scroll)
    {
        public void GoToTopPosition() => Along(scroll, horizontal: false)?.JumpTo(0);

        public void GoToEndPosition() => Along(scroll, horizontal: false)?.JumpTo(float.MaxValue);

        public void GoToLeftPosition() => Along(scroll, horizontal: true)?.JumpTo(0);
    }

    private static ScrollView? Along(ScrollView? scroll, bool horizontal) => scroll?.IsHorizontal == horizontal ? scroll : null;
}
