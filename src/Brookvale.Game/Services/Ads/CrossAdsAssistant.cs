/*
 * Turns a JSON text into a list of games, steps through that list and puts the chosen game's
 * picture on the sprite. GenerateCrossAds has to add entries before LoadCrossAds has anything to
 * choose. LoadCrossAds moves _rotation, and the title, link and image getters as well as
 * ConnectInnerAd then read the entry it points at.
 */
using Brookvale.Game.Data;
using Brookvale.Game.Shop;
using Brookvale.Platform;

namespace Brookvale.Game.Services;

/// <summary>Holds a list of the maker's other games, shows the picture of one and opens its store page.</summary>
public sealed class CrossAdsAssistant(Sprite crossAdsImage) : SceneSingleton<CrossAdsAssistant>
{
    private readonly List<CrossAds> _crossAds = [];
    /// <summary>
    /// -1 means that nothing is chosen yet: Current is then null and the getters return "". The
    /// first step in order lands on 0.
    /// </summary>
    private int _rotation = -1;

    public IReadOnlyList<CrossAds> crossAds => _crossAds;

    /// <summary>A picture has been shown.</summary>
    public bool IsLoaded { get; private set; }

    private static string StoreKey => StoreAssistantS.CurrentStore switch
    {
        StoreName.Google => "Google",
        StoreName.Apple => "Apple",
        StoreName.Amazon => "Amazon",
        _ => "OneLink",
    };

    private CrossAds? Current => _crossAds.ElementAtOrDefault(_rotation);

    public string GetTitle() => Current?.title ?? "";

    public string GetLink() => Current?.link ?? "";

    public string GetImgUrl() => Current?.imgUrl ?? "";

    public void ConnectInnerAd() => ServiceAssistant.OpenNativeWebView(GetLink());

    /// <summary>Adds the entries that a JSON object lists under this build's store.</summary>
    public void GenerateCrossAds(string text)
    {
        // Text that is no object, or has no list under the store's key, gives null and so adds
        // nothing. Entries are appended, so reading the same text twice lists each game twice.
        foreach (var element in JsonText.Elements(JsonText.Members(text)?.GetValueOrDefault(StoreKey)) ?? [])
        {
            if (JsonText.Members(element) is { } entry)
            {
                _crossAds.Add(new CrossAds(entry.GetValueOrDefault("title", ""), entry.GetValueOrDefault("img", ""), entry.GetValueOrDefault("id", "")));
            }
        }
    }

    public IEnumerator<Wait> LoadCrossAds(bool random)
    {
        if (_crossAds.Count > 0)
        {
            // In order, three entries run 0, 1, 2, 0. The count check above also keeps the
            // remainder from dividing by zero.
            _rotation = random ? Chance.Cosmetic.Range(0, _crossAds.Count) : (_rotation + 1) % _crossAds.Count;
            yield return Wait.For(UpdateCrossAdsImg(GetTitle(), GetImgUrl()));
        }
    }

    public IEnumerator<Wait> UpdateCrossAdsImg(string title, string imgUrl)
    {
        var (answered, picture) = (false, (Picture?)null);
        Outside.Services.Pictures.Load(title, imgUrl, TimeSpan.FromSeconds(ProjectParameters.main.server_time_out), loaded => (answered, picture) = (true, loaded));
        // Waits for the answer and not for the picture, because a failed load answers with null
        // and would otherwise keep the routine waiting. The sprite and IsLoaded then stay as they
        // were.
        yield return Wait.Until(() => answered);
        if (picture is not null)
        {
            crossAdsImage.Picture = picture;
            IsLoaded = true;
        }
    }

    /// <param name="title">Also names the picture in the cache.</param>
    public sealed record CrossAds(string title, string imgUrl, string link);
}
