namespace Tandrove.Content;

/// <summary>One of the town's made-up businesses, whose ads the local providers show.</summary>
/// <param name="Wall">The shop's colour, behind everything.</param>
/// <param name="Trim">The awning's stripes and the foot of the ad.</param>
public sealed record Advertiser(string Name, string Trade, string Slogan, Sprite Picture, Color Wall, Color Trim)
{
    public static Advertiser[] All =>
    [
        new("SUDS & HUBS", "CAR WASH", "Drive in grumpy, drive out gleaming.", Art.CarWash,
            Color.Hex(0x5FD4F2), Color.Hex(0x2B76E8)),
        new("RING ROAD", "DOUGHNUTS", "Always worth going round again.", Art.Doughnut,
            Color.Hex(0xFFD25E), Color.Hex(0xF2603A)),
        new("STOP & SCOOP", "ICE CREAM", "The one red light that you'll love.", Art.IceCream,
            Color.Hex(0xFFB3DA), Color.Hex(0x9549EA)),
    ];
}
