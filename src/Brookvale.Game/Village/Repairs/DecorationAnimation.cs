/*
 * Plays the change of look at a quest's spot, a mess leaving or a repair arriving. Play takes the
 * group of sprites, works out the term, sets the starting alpha, then waits in turn for the
 * camera, the motion, a rest and the optional particle before it calls back. It keeps the group
 * and the term in fields, so one instance can serve one Play at a time. Apart from that, OnStart
 * registers the spot's idle props and sets them going if their area is already complete.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Profile;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Village;

/// <summary>Takes the mess of a quest's spot away, or brings its repair in.</summary>
public sealed partial class DecorationAnimation : Component
{
    private const float SingleChildTerm = 0.5f;
    private const float RestSeconds = 0.5f;
    private const float ParticleDelay = 1;

    /// <summary>The pause between the groups of sprites, and between the bursts.</summary>
    private float term;
    private Node objTr = null!;

    public enum DecoType
    {
        Messy,
        Repaired,
    }

    public enum AnimType
    {
        InPlace,
        Move_To_Up,
        Move_To_Down,
        Fill,
        Fade,
        Move_To_Left,
        Move_To_Right,
        To_Left_Right,
        Scale_Y_Axis,
        CloudAnim,
    }

    public enum FillDir
    {
        None,
        To_Top,
        To_Bottom,
        To_Right,
        To_Left,
    }

    public DecoType decoType { get; set; }

    public AnimType animType { get; set; }

    public FillDir fillDir { get; set; }

    public DecorationCamera.ZoomType zoom { get; init; }

    public float moveTime { get; init; } = 1;

    public float moveValue { get; set; } = 1;

    /// <summary>The strength of the punch.</summary>
    public float size { get; init; } = 0.4f;

    public float fadeTime { get; init; } = 0.5f;

    public float cameraMoveTime { get; set; } = 1;

    public List<DynamicDecoAnim> DynamicDecoAnims { get; } = [];

    public DynamicDecoParticle? dynamicDecoParticle { get; set; }

    private bool IsRepair => decoType == DecoType.Repaired;

    public string GetAnimTypeString() => animType == AnimType.Fill ? $"{animType}/{fillDir}" : animType.ToString();

    /// <summary>Reads what <see cref="GetAnimTypeString"/> wrote.</summary>
    public void SetAnimType(string text)
    {
        // "Fill/To_Top" has two parts and sets both values; "Fade" has one, so the second lookup
        // is given null. Where a lookup returns null, the current value stays.
        string[] parts = text.Split('/');
        animType = EnumCommon.Named<AnimType>(parts[0]) ?? animType;
        fillDir = EnumCommon.Named<FillDir>(parts.ElementAtOrDefault(1)) ?? fillDir;
    }

    public void SetRepairedDecoType() => (decoType, animType) = (DecoType.Repaired, AnimType.Move_To_Down);

    public IEnumerator<Wait> Play(Node group, Action? callback = null)
    {
        objTr = group;
        // A lone child takes the fixed 0.5; four children with a moveTime of 1 get a term of 0.25.
        term = group.Children.Count == 1 ? SingleChildTerm : moveTime / group.Children.Count;
        var sprites = SpriteGroups.Under(group);
        // The starting alpha is the complement of the end, so an end of 0 starts at 1. It is set
        // before the zoom, so the sprites are ready while the camera moves.
        sprites.ForEach(sprite => sprite.Alpha = 1 - endFadeValue);
        if (animType == AnimType.Fill)
        {
            // This may change animType, so it must come before the rest below is chosen from it.
            ChangeFillShader(sprites);
        }

        if (zoom != DecorationCamera.ZoomType.Off)
        {
            yield return Wait.For(DecorationCamera.main.SetZoom(zoom, cameraMoveTime));
        }

        if (!IsRepair)
        {
            // Run does not hold this routine up, so a mess bursts while it moves. A repair starts
            // its bursts once the motion has ended.
            StartBursts();
        }

        yield return Wait.For(Motion());
        if (IsRepair)
        {
            StartBursts();
        }

        // The mess is switched off after this rest, which must not catch its last sprite half gone.
        bool lingers = !IsRepair && animType is AnimType.Fade or AnimType.Fill;
        // With a moveTime of 1 and four children, a fading mess rests for 1 - 0.25 = 0.75 seconds;
        // a repair rests for 0.5.
        yield return Wait.Seconds(lingers ? Math.Max(RestSeconds, moveTime - term) : RestSeconds);
        if (dynamicDecoParticle is not null)
        {
            yield return Wait.For(dynamicDecoParticle.IPlayAnim(ParticleDelay));
        }

        // The particle's routine has ended by now, but the bursts run on their own and may still
        // be going.
        callback?.Invoke();
    }

    protected override void OnStart()
    {
        if (DynamicDecoAnims.Count > 0 || dynamicDecoParticle is not null)
        {
            Run(RegisterIdleProps());
        }
    }

    private IEnumerator<Wait> RegisterIdleProps()
    {
        yield return ProfileAssistant.Initialized;
        var quests = DataAssistantS.Instance.questData;
        if (quests.GetQuestInfo(Node.Name) is not { } quest)
        {
            yield break;
        }

        var registry = DecorationAssistant.main.dynamicAnimDic;
        // Union adds to what is already registered under the same area and drops duplicates, so
        // spots that share an area do not overwrite one another.
        registry[quest.CompleteAreaKey] = [.. registry.GetValueOrDefault(quest.CompleteAreaKey, []).Union(DynamicDecoAnims)];
        // A complete quest is not enough, its area must be complete too. Otherwise the props are
        // registered but not started here.
        if (quest.status == QuestData.QuestStatus.COMPLETE && quests.GetCompleteAreaList().Contains(quest.CompleteAreaKey))
        {
            DynamicDecoAnims.ForEach(prop => Run(prop.IPlayAnim(0)));
            if (dynamicDecoParticle is not null)
            {
                Run(dynamicDecoParticle.IPlayAnim(0));
            }
        }
    }

    private void ChangeFillShader(List<Sprite> sprites)
    {
        if (fillDir == FillDir.None)
        {
            // The change stays on the component, so GetAnimTypeString then gives "InPlace" until
            // animType is set again.
            animType = AnimType.InPlace;
            return;
        }

        var direction = fillDir switch
        {
            FillDir.To_Top => FillDirection.ToTop,
            FillDir.To_Bottom => FillDirection.ToBottom,
            FillDir.To_Right => FillDirection.ToRight,
            _ => FillDirection.ToLeft,
        };
        sprites.ForEach(sprite => sprite.FillDirection = direction);
    }

    private void DecoSound() => AudioAssistant.Shot(IsRepair ? AudioAssistant.SOUND_Repaired : AudioAssistant.SOUND_Messy);

    private void ScheduleSound() => After(IsRepair ? term : 0, DecoSound);

    private void StartBursts() => Run(IParticleUp(term));

    private IEnumerator<Wait> IParticleUp(float spacing)
    {
        // Without a controller there are no points and no bursts. The wait comes first: at a
        // spacing of 0.25, three points burst after 0.25, 0.5 and 0.75 seconds.
        foreach (var point in Node.Get<DecoContoroller>()?.GetEffectPoints() ?? [])
        {
            yield return Wait.Seconds(spacing);
            DecorationAssistant.main.ShowParticle(IsRepair ? ContentAssistant.FX_Repaired : ContentAssistant.FX_Messy, point.WorldPosition);
        }
    }
}
