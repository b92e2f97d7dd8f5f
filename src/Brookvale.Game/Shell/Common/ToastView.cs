namespace Brookvale.Game.Shell;

/// <summary>A few words that rise from a board slot and fade. Each toast is a copy of its own.</summary>
public sealed class ToastView(Label txtMessage) : Component
{
    private const float showingTime = 0.5f;
    private const float remainTime = 1;
    private const float moveY = 110;

    public static Node Template()
    {
        var label = new Label("", Styles.Outlined.Sized(38));
        return label.With(new ToastView(label));
    }

    public void ShowView(Node target, string message)
    {
        (txtMessage.Text, Node.Alpha) = (message, 0);
        UIAssistant.main.FlightLayer.Add(Node);

        // A toast over the outermost column must not run off the screen.
        var start = Node.WorldPositionOf(target);
        float reach = Math.Max(0, (Display.DesignSize.X - Node.Size.X) / 2 - 16);
        Node.WorldPosition = start with { X = Math.Clamp(start.X, -reach, reach) };
        Node.Sequence()
            .Append(Node.FadeTo(1, showingTime))
            .Join(Node.MoveLocalYTo(Node.Position.Y + moveY, showingTime))
            .AppendInterval(remainTime)
            .Append(Node.FadeTo(0, showingTime))
            .OnComplete(Node.Destroy);
    }
}
