namespace Brookvale.Engine;

/// <summary>The tweens that a node can own.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Sequence Sequence() => new(node);

        /// <summary>Runs a plain number from one value to another.</summary>
        public Tween TweenValue(float from, float to, float seconds, Action<float> set) =>
            new ValueTween<float>(node, seconds, () => from, (start, t) => set(float.Lerp(start, to, t)));

        /// <summary>Moves to a point of the node's space.</summary>
        public Tween MoveTo(Vector2 world, float seconds) =>
            new ValueTween<Vector2>(node, seconds, () => node.WorldPosition, (start, t) => node.WorldPosition = Vector2.Lerp(start, world, t));

        /// <summary>Moves onto another node, of any space, and keeps to it should it move.</summary>
        public Tween MoveTo(Node target, float seconds) =>
            new ValueTween<Vector2>(node, seconds, () => node.WorldPosition, (start, t) => node.WorldPosition = Vector2.Lerp(start, node.WorldPositionOf(target), t));

        public Tween MoveLocalTo(Vector2 position, float seconds) =>
            new ValueTween<Vector2>(node, seconds, () => node.Position, (start, t) => node.Position = Vector2.Lerp(start, position, t));

        public Tween MoveLocalXTo(float x, float seconds) =>
            new ValueTween<float>(node, seconds, () => node.Position.X, (start, t) => node.Position = node.Position with { X = float.Lerp(start, x, t) });

        public Tween MoveLocalYTo(float y, float seconds) =>
            new ValueTween<float>(node, seconds, () => node.Position.Y, (start, t) => node.Position = node.Position with { Y = float.Lerp(start, y, t) });

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            new ValueTween<Vector2>(node, seconds, () => node.Scale, (start, t) => node.Scale = Vector2.Lerp(start, scale, t));

        /// <summary>Turns all the way to an angle, even one beyond a full turn.</summary>
        public Tween RotateTo(float degrees, float seconds) =>
            new ValueTween<float>(node, seconds, () => node.Rotation, (start, t) => node.Rotation = float.Lerp(start, degrees, t));

        public Tween FadeTo(float alpha, float seconds) =>
            new ValueTween<float>(node, seconds, () => node.Alpha, (start, t) => node.Alpha = float.Lerp(start, alpha, t));

        /// <summary>Swells by <paramref name="strength"/> and springs back, swinging past its size on every further vibration.</summary>
        public Tween PunchScale(float strength, float seconds, int vibrato = 1, float elasticity = 1) =>
            new ValueTween<Vector2>(node, seconds, () => node.Scale, (start, t) => node.Scale = start + new Vector2(strength * Punch(t, vibrato, elasticity)));

        public Tween PunchPosition(Vector2 reach, float seconds, int vibrato = 1, float elasticity = 1) =>
            new ValueTween<Vector2>(node, seconds, () => node.Position, (start, t) => node.Position = start + reach * Punch(t, vibrato, elasticity));

        /// <summary>Moves at an even pace along straight lines through points of the node's space, telling the index of each as it is reached.</summary>
        public Tween FollowPath(IReadOnlyList<Vector2> waypoints, float seconds, Action<int>? reached = null)
        {
            int told = 0;
            return new ValueTween<Polyline>(node, seconds, () => new Polyline([node.WorldPosition, .. waypoints]), Step, Ease.Linear);

            void Step(Polyline path, float t)
            {
                node.WorldPosition = path.At(t, out int passed);
                for (told = Math.Min(told, passed); told < passed; told++)
                {
                    reached?.Invoke(told);
                }
            }
        }
    }

    public static Tween FillTo(this Sprite sprite, float fill, float seconds) =>
        new ValueTween<float>(sprite, seconds, () => sprite.Fill, (start, t) => sprite.Fill = float.Lerp(start, fill, t));

    private static float Punch(float t, int vibrato, float elasticity)
    {
        if (t >= 1)
        {
            return 0;
        }

        float swing = MathF.Sin(t * MathF.PI * vibrato) * (1 - MathF.Floor(t * vibrato) / vibrato);
        return swing < 0 ? swing * elasticity : swing;
    }
}
