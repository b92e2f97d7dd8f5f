/*
 * Holds the nodes of one quest's spot and switches them between the neglected and the repaired
 * state. Initialize sets a state at once, whereas OnShowCompleteAnimation plays the change as a
 * coroutine: the mess leaves, then either the choice view opens or the repair arrives.
 * AssignObjects has to run before either, since missing nodes are simply skipped.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Village;

/// <summary>The spot of one quest: the mess that it clears, what it brings, and where its marker stands.</summary>
public sealed class DecoContoroller : Component
{
    public const string Messy = "Messy";
    public const string Repaired = "Repaired";
    public const string MissionPoint = "MissionPoint";
    public const string EffectPoint = "EffectPoint";
    public const string EventObject = "EventObject";

    public Node? MessyParent { get; private set; }

    public Node? RepairedParent { get; private set; }

    public Node? MissionPointParent { get; private set; }

    public IReadOnlyList<Node> EffectPointParent { get; init; } = [];

    /// <summary>The pause between the mess going and the repair coming.</summary>
    public float animTerm { get; set; }

    /// <summary>The variant spot that the quest unlocks.</summary>
    public ChoiceDecoController? choiceDecoController { get; init; }

    public Node? turnOnDeco { get; init; }

    public Node? turnOffDeco { get; init; }

    // A lone animation serves both groups.
    private DecorationAnimation? messyAnim => Node.Get<DecorationAnimation>();

    /// <summary>
    /// Takes the second animation if there are two or more, the only one if there is one, and null
    /// if there is none.
    /// </summary>
    private DecorationAnimation? repairedAnim => Node.GetAll<DecorationAnimation>().Take(2).LastOrDefault();

    public void AssignObjects(Node? messy, Node? repaired, Node? missionPoint) => (MessyParent, RepairedParent, MissionPointParent) = (messy, repaired, missionPoint);

    public void SetAnimTerm(float seconds) => animTerm = seconds;

    public Node? GetMissionPointTransform() => MissionPointParent;

    public IReadOnlyList<Node> GetEffectPoints() => EffectPointParent;

    public void Initialize(bool completed)
    {
        MessyParent?.Active = !completed;
        RepairedParent?.Active = completed;
        MissionPointParent?.Active = true;
        if (completed)
        {
            turnOffDeco?.Active = false;
        }

        // With a turnOffDeco the two nodes stay opposites: before completion its current state is
        // kept and turnOnDeco gets the reverse. Without one, turnOnDeco follows completed.
        turnOnDeco?.Active = turnOffDeco is null ? completed : !turnOffDeco.Active;
    }

    public IEnumerator<Wait> OnShowCompleteAnimation()
    {
        // Hidden first, because on a repeated quest the repair may still be showing from the last
        // time.
        RepairedParent?.Active = false;
        turnOnDeco?.Active = true;
        turnOffDeco?.Active = false;

        // The apple event's quest comes round again, with its mess long gone.
        bool hasMess = MessyParent is { Active: true, Children.Count: > 0 };
        if (hasMess && messyAnim is { } leaving)
        {
            yield return Wait.For(leaving.Play(MessyParent!));
        }

        MessyParent?.Active = false;
        // A quest that unlocks a variant spot hands over to the choice view and plays no arriving
        // animation.
        if (choiceDecoController is not null)
        {
            yield return Wait.For(IShowChoiceDecoView(choiceDecoController));
        }
        else if (RepairedParent is { Children.Count: > 0 })
        {
            // The pause separates two animations, so it is left out when no mess was there to
            // leave.
            if (hasMess)
            {
                yield return Wait.Seconds(animTerm);
            }

            RepairedParent.Active = true;
            if (repairedAnim is { } arriving)
            {
                yield return Wait.For(arriving.Play(RepairedParent));
            }
        }
        else
        {
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> IShowChoiceDecoView(ChoiceDecoController spot)
    {
        // Opens the free choice with the repair's zoom, or the default without an animation. The
        // routine ends only once the player is back on the village, so the caller's sequence waits
        // for the choice.
        RepairedParent?.Active = true;
        DecoChoiceView.Open(new ChoiceDecoInfo(DecoChoiceView.ChoiceType.Free, spot.GetDecoKey, spot.GetDecoDetailKey, repairedAnim?.zoom ?? default));
        DecorationAssistant.main.CheckMissionProcessing = false;
        yield return Wait.Until(static () => UIAssistant.main.IsOnVillage);
    }
}
