namespace Brookvale.Game.Core;

public static class TransformEx
{
    extension(Node node)
    {
        /// <summary>Destroys the children from the last down to the one at an index.</summary>
        public void ClearFrom(int index)
        {
            if (node.Children.Count <= index)
            {
                return;
            }

            foreach (var child in node.Children.Skip(index).Reverse().ToList())
            {
                child.Destroy();
            }
        }

        /// <summary>Takes back every move, turn and scaling.</summary>
        public void Init() => (node.Position, node.Rotation, node.Scale) = (Vector2.Zero, 0, Vector2.One);

        public void DeactiveAllChild() => node.Children.ToList().ForEach(static child => child.Active = false);
    }
}
