using Brookvale.Game.Core;

namespace Brookvale.Game.Shell;

public static class Cells
{
    /// <summary>Makes a list show one cell per item: the cells that it has are used again, missing ones made and spare ones destroyed.</summary>
    /// <param name="template">The name of the cell's template in <see cref="ContentAssistant"/>.</param>
    public static void Fill<TCell, TItem>(Node list, IEnumerable<TItem> items, string template, Action<TCell, TItem> show)
        where TCell : class => Fill(list, items, () => ContentAssistant.main.GetItem(template)!, show);

    /// <summary>As the other form, with cells from a function. <typeparamref name="TCell"/> is the cell's node or a component on it.</summary>
    public static void Fill<TCell, TItem>(Node list, IEnumerable<TItem> items, Func<Node> make, Action<TCell, TItem> show)
        where TCell : class
    {
        int count = 0;
        foreach (var item in items)
        {
            var cell = count < list.Children.Count ? list.Children[count] : list.Add(make());
            show(cell as TCell ?? cell.Get<TCell>()!, item);
            count++;
        }

        list.ClearFrom(count);
    }
}
