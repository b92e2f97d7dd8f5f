using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>A kind that items come out of.</summary>
public abstract class Producer(Chip chip) : ChipLogic(chip)
{
    private int _shownCount;
    private List<Picture>? _productPictures;

    /// <summary>Whether its products arrive webbed.</summary>
    public virtual bool WebsProducts => false;

    protected static IProducer Records => DataAssistantS.Instance.producerData;

    /// <summary>Rolls the item for a tap, or for a spawn of its own; none when its table has nothing.</summary>
    public abstract ItemKey? DrawProduct(bool isSelf);

    /// <summary>What a tap may give.</summary>
    public virtual IReadOnlyList<ItemKey> Products => [];

    /// <summary>The pictures of what a tap may give, each once.</summary>
    public IReadOnlyList<Picture> ProductPictures
    {
        get
        {
            if (_productPictures is null)
            {
                _productPictures = [];
                foreach (var item in Products)
                {
                    if (ItemArt.Of(item) is { } picture && !_productPictures.Contains(picture))
                    {
                        _productPictures.Add(picture);
                    }
                }
            }

            return _productPictures;
        }
    }

    protected void ShowCount(int count)
    {
        if (count != _shownCount)
        {
            _shownCount = count;
            chip.View.CountText.Text = count > 0 ? count.ToText() : "";
        }
    }

    /// <summary>Takes a producer that has given its last item off the board, in a cloud of dust.</summary>
    protected void FallApart()
    {
        FieldAssistant.main.ShowParticle(ContentAssistant.FX_Dust, Node.WorldPosition);
        chip.DestroyChip();
    }

    /// <summary>Falls apart and leaves nothing to select.</summary>
    protected void Vanish()
    {
        AudioAssistant.Shot(AudioAssistant.SOUND_Unlock_box);
        ControlAssistant.main.InitCursor();
        FallApart();
    }
}
