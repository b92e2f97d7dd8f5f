using Brookvale.Game.Data;

namespace Brookvale.Game.Village;

/// <summary>A spot whose look the player chooses. Its children are its variants, each named by its key.</summary>
public sealed class ChoiceDecoController : Component
{
    public const string BaseKey = "Base";
    public const string DecoKeyPoint = "DecoKeyPoint";

    /// <summary>False while any spot is switching its look.</summary>
    public static bool onClick
    {
        get => !Spots.IsSwitching;
        private set => Spots.IsSwitching = !value;
    }

    public string GetDecoKey => Node.Name;

    /// <summary>The key of what shows: a variant's, <see cref="BaseKey"/>, or "" while the spot waits for its first choice.</summary>
    public string GetDecoDetailKey { get; private set; } = BaseKey;

    /// <summary>The records of its variants, in display order.</summary>
    public IReadOnlyList<InfoDecoDetail> Variants => Decorations.VariantsOf(GetDecoKey);

    private static Registry Spots => DecorationAssistant.main.VariantSpots;

    private static IDeco Decorations => DataAssistantS.Instance.decoData;

    private IEnumerable<Node> Looks => Node.Children.Where(static child => child.Name != DecoKeyPoint);

    /// <summary>The anchor of the figure, at a spot whose variants dress one.</summary>
    /// <remarks>The figures are given to the spots as the village is built, before any of its components is made.</remarks>
    private Node? npcTr { get; set; }

    public static ChoiceDecoController? GetChoiceDeco(string decoKey) => Spots.ChoiceControllerAll.GetValueOrDefault(decoKey);

    /// <summary>Where the gauge and the camera go.</summary>
    public Node GetGaugeTr() => npcTr ?? Node.Child(DecoKeyPoint) ?? Node;

    /// <summary>Whether a world point is on the figure that this spot dresses; none for a spot without one.</summary>
    public bool? IsOnFigure(Vector2 point) => npcTr is { } figure ? figure.Rect.Transform(figure.ToWorld).Contains(point) : null;

    public bool IsChangeable() => Decorations.GetInfoDeco(GetDecoKey) is { NeedCompleteQuest: var quests }
        && (quests.Count == 0 || quests.Any(DataAssistantS.Instance.questData.GetCompleteList().Contains));

    /// <summary>Goes back to the selected look, or to none for the first choice, once no switch is under way.</summary>
    public void UpdateView(bool isFree) => Run(Refresh(isFree));

    public void ChangeObject(string decoDetailKey)
    {
        if (!onClick)
        {
            return;
        }

        GetDecoDetailKey = decoDetailKey;
        bool isAnimated = false;
        foreach (var look in Looks)
        {
            bool chosen = look.Name == decoDetailKey;
            if (look.Get<PreviewDecoAnimation>() is not { } preview)
            {
                look.Active = chosen;
            }
            else if (chosen)
            {
                isAnimated = true;
                preview.DecoAnim(PreviewDecoAnimation.Type.Show, PreviewDecoAnimation.AnimType.Move_To_Down, static () => onClick = true);
            }
            else
            {
                preview.DecoAnim(PreviewDecoAnimation.Type.Hide, PreviewDecoAnimation.AnimType.FadeIn, null);
            }
        }

        // Without an animation nothing would ever end the wait.
        onClick = !isAnimated || npcTr is not null;
        CameraFocusTarget();
    }

    public void CameraFocusTarget()
    {
        if (npcTr is { } figure)
        {
            DecorationCamera.main.focus = figure;
        }
    }

    protected override void OnCreate()
    {
        Spots.ChoiceControllerAll[GetDecoKey] = this;
        npcTr = Node.GetAllInTree<EventNpcReferenceObject>().FirstOrDefault()?.GetBaseObjects[0];
    }

    private IEnumerator<Wait> Refresh(bool isFree)
    {
        yield return Wait.Until(static () => onClick);
        GetDecoDetailKey = isFree ? "" : Variants.FirstOrDefault(static variant => variant.Selected)?.Key ?? BaseKey;
        foreach (var look in Looks)
        {
            look.Get<PreviewDecoAnimation>()?.Finish();
            look.Active = look.Name == GetDecoDetailKey;
        }
    }

    /// <summary>What the spots of a scene share.</summary>
    internal sealed class Registry
    {
        public Dictionary<string, ChoiceDecoController> ChoiceControllerAll { get; } = [];

        public bool IsSwitching { get; set; }

        public bool IsDragging { get; set; }

        /// <summary>The spot that the press of a frame went to, if any.</summary>
        public (long Frame, DecoLongClick? Spot) Pressed { get; set; } = (-1, null);
    }
}
