// PENDING
namespace Brookvale.Game.Quests;

public sealed class TaskWolfContainer : Component
{
    /// <summary>The block, <see cref="TaskListLayout.BlockWidth"/> wide, with this component on it. The quest list adds, shows and hides it.</summary>
    public static Node Template() => new Node().With(new TaskWolfContainer());

    public void UpdateView()
    {
    }

    public void OnHide()
    {
    }
}
