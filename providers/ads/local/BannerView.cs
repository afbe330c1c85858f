/*
 * Builds the banner's strip from the shared house-ad template and places it along the top or
 * bottom edge.
 */
namespace Tandrove.Providers;

/// <summary>The house banner: a strip along one edge of the screen.</summary>
public sealed class BannerView : HouseAdView
{
    public Widget strip = null!;
    public Image background = null!;

    internal static BannerView Create(BannerPosition position, Color backgroundColor, Action onClicked)
    {
        var view = Create<BannerView>(HouseFormat.Banner, onClicked);
        // The edge serves as anchor and pivot alike, so the strip lies inside the screen: 1 is the
        // top, 0 the bottom.
        var (strip, edge) = (view.strip, position == BannerPosition.TopCenter ? 1 : 0);
        (strip.AnchorMin, strip.AnchorMax, strip.Pivot) = (new(0, edge), new(1, edge), new(0.5f, edge));
        view.background.Color = backgroundColor;
        view.Owner.Active = false;
        return view;
    }
}
