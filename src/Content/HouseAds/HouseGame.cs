namespace Zumbralo.Content.HouseAds;

/// <summary>One of our other games, as its ads show it.</summary>
/// <param name="Key">What the names of its art files start with.</param>
public sealed record HouseGame(
    string Key, string Title, string Slogan, Swatch Swatch, Func<HouseGame, IEnumerable<SceneObject>> Cast)
{
    public static IReadOnlyList<HouseGame> All { get; } =
    [
        new("puddle-hop", "Pip's Puddle Hop", "Make a splash!", Palette.Teal, Choreography.PuddleHop),
        new("comet-bakery", "Comet Bakery", "Fresh from orbit!", Palette.Purple, Choreography.CometBakery),
        new("tide-racers", "Tiny Tide Racers", "Ride every wave!", Palette.Blue, Choreography.TideRacers),
        new("moss-tower", "Moss Tower", "Stack to the sky!", Palette.Orange, Choreography.MossTower),
        new("lantern-moth", "Lantern Moth", "Follow the glow!", Palette.Magenta, Choreography.LanternMoth),
    ];

    public Sprite Icon => Layer("icon");
    public Sprite Backdrop => Layer("backdrop");
    public Sprite Hero => Layer("hero");
    public Sprite Prop => Layer("prop");

    /// <summary>Takes the games in turn, for any count from 0 up.</summary>
    public static HouseGame InTurn(int count) => All[count % All.Count];

    private SvgSprite Layer(string layer) => ArtLibrary.Get($"Games/{Key}-{layer}");
}
