/*
 * Builds the cards that float over things on the farm and registers them in the catalog as
 * templates. Each card is a bubble of content plus a VisibleHUD component that receives its
 * buttons and labels. Floating and Hanging choose which edge of the bubble meets the target, and
 * both end in Assemble, which adds the tail, the opacity group and the FloatingCard that fades and
 * slides the bubble. Content can therefore be changed without touching the placing.
 */
using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>The cards that float over things on the farm, each a speech bubble that points at its target.</summary>
internal static class WorldCards
{
    /// <summary>
    /// Passes the building methods themselves, so each card can be built anew from its template.
    /// The paths are the keys the cards are asked for by, so renaming one here means renaming it
    /// where it is loaded.
    /// </summary>
    public static void AddTo(ResourceCatalog catalog)
    {
        catalog.AddTemplate<VisibleHUD>("Cards/GrowingItemHUD", Growth);
        catalog.AddTemplate<VisibleHUD>("Cards/ShopItemHUD", SeedShop);
        catalog.AddTemplate<VisibleHUD>("Cards/MarketItemHUD", MarketStall);
        catalog.AddTemplate<VisibleHUD>("Cards/OreItemHUD", OreStand);
        catalog.AddTemplate<VisibleHUD>("Cards/TutorialHUD", PlantHere);
        catalog.AddTemplate<VisibleHUD>("Cards/PlotHintHUD", PlotHint);
    }

    /// <summary>
    /// The offer and both finish-now buttons share one row, given to the card as GrowthGroup, so
    /// they can be shown or hidden together while the harvest button stands apart. The countdown is
    /// held by the card and also attached to it, because GrowthPieces only creates it.
    /// </summary>
    private static SceneObject Growth()
    {
        var pieces = new GrowthPieces(
            EAdPlacement.GrowthCard, TextStyle.Body with { Size = 30 }, TextStyle.Small, 76, 68, readyText: "Ready");
        var bubble = Bubble(
            Row(pieces.Portrait, Column(pieces.Title.Wide(), pieces.Progress).Gap(2).Width(250)).Gap(10),
            Row(pieces.Offer, pieces.Energy, pieces.Video).Gap(10).As(out var growing),
            Button("Harvest", Tone.Confirm, out var harvest, "Harvest").Wide().Height(72));
        return Floating(bubble, new GrowingItemHUD
        {
            Offset = new Vector2(0, 160),
            Countdown = pieces.Countdown,
            HarvestButton = harvest,
            GrowthGroup = growing,
        }).With(pieces.Countdown);
    }

    /// <summary>
    /// The card gets the bubble as its panel, not the outer object that carries the components.
    /// Hiding the panel thus leaves the card itself active.
    /// </summary>
    private static SceneObject SeedShop()
    {
        var bubble = Bubble(Heading("Shop", "Seed shop"), Button("Open", Tone.Confirm, out var open, "Cart").Wide());
        return Hanging(bubble, new ShopItemHUD { OpenButton = open, PanelGO = bubble });
    }

    /// <summary>
    /// The three buttons are handed over separately. The two plain ones share a row under the main
    /// one and are kept at least 76 high.
    /// </summary>
    private static SceneObject MarketStall()
    {
        var bubble = Bubble(
            Heading("Market", "Market"),
            Button("Sell all", Tone.Confirm, out var sellAll, "Coin").Wide(),
            Row(
                    Button("Open", Tone.Plain, out var open).AtLeast(0, 76),
                    Button("Sell held", Tone.Plain, out var held).AtLeast(0, 76))
                .Gap(10));
        return Hanging(bubble, new MarketItemHUD
        {
            OpenButton = open,
            SellAllButton = sellAll,
            SellInHandButton = held,
            PanelGO = bubble,
        });
    }

    /// <summary>
    /// The timer is a row of its own, given as a panel along with the label inside it, so it can be
    /// hidden whole, clock and background included. The label has a fixed size, so the row does not
    /// change width as the time in it does.
    /// </summary>
    private static SceneObject OreStand()
    {
        var bubble = Bubble(
            Heading("Loader", "Quarry"),
            Button("Start the engine", Tone.Confirm, out var start, "Steering").Wide(),
            Row(Icon("Clock", 52), Text(out var time, TextStyle.Body with { Size = 28 }).Sized(280, 72))
                .Gap(10).Padded(16, 10).On(Surface.Well).As(out var timer),
            Button("Free licence", Tone.Plain, out var licence, "Items/DriverLicence").Wide());
        return Hanging(
            bubble,
            new OreItemHUD { StartEngineButton = start, GetDLButton = licence, TimerPanel = timer, TimerText = time });
    }

    /// <summary>
    /// The opacity group is added in Assemble, so pointer blocking can only be turned off after
    /// Floating returns. With it off, a press goes through the card to the bed it points at, which
    /// is the very thing the player is asked to tap.
    /// </summary>
    private static SceneObject PlantHere()
    {
        // The card outlasts a trip to the quarry, where there is no bed to point at.
        var bubble = Bubble(
                Row(Icon("Tap", 64).With(new Motion { Period = 1, Pulse = 0.1f }), Text("Plant here")).Gap(10))
            .With(new FarmOnly());
        return Floating(bubble, new TutorialHUD { Offset = new Vector2(0, 40), MaxVisibleDistance = 100 })
            .Set<OpacityGroup>(opacity => opacity.BlocksPointer = false);
    }

    /// <summary>
    /// The text is filled in later and may be long, so it wraps at 520 rather than widen the bubble
    /// without limit. As with the planting card, presses pass through.
    /// </summary>
    private static SceneObject PlotHint()
    {
        var bubble = Bubble(Row(Icon("Tap", 56), Text(out var hint).WrappedAt(520)).Gap(10)).With(new FarmOnly());
        return Floating(bubble, new PlotHintHUD { HintText = hint, Offset = new Vector2(0, 40), MaxVisibleDistance = 100 })
            .Set<OpacityGroup>(opacity => opacity.BlocksPointer = false);
    }

    private static SceneObject Heading(string icon, string text) =>
        Row(Icon(icon, 68), Text(text, TextStyle.Heading)).Gap(12);

    /// <summary>
    /// Solid makes the whole bubble take presses, the gaps between its buttons too, so a near miss
    /// does not reach the farm behind. The two hint cards undo this through their opacity group.
    /// </summary>
    private static SceneObject Bubble(params SceneObject[] content) =>
        Column(content).Gap(10).Padded(20, 20).On(Surface.Panel).Solid();

    /// <summary>Straddles the bubble's edge, and cuts off what would reach in over its buttons.</summary>
    private static SceneObject Tail(SceneObject[] diamonds) => Box(diamonds).Sized(60, 32).Clipping();

    /// <summary>
    /// A square of 32 turned by 45 degrees is about 45 across its corners, taller than the 32 of
    /// the tail's box, so only a part shows as a point. Floating stacks a tan one under a cream one
    /// set 10 higher, which leaves a tan border along the lower sides.
    /// </summary>
    private static SceneObject Diamond(Color color) =>
        Box().Sized(32, 32).On(Surface.Plain(color, radius: 6)).Turned(roll: 45);

    /// <summary>A card that stands on its target.</summary>
    private static SceneObject Floating(SceneObject bubble, VisibleHUD card) =>
        Assemble(bubble, card, Anchor.Bottom, Diamond(Ink.Tan).Shifted(0, 8), Diamond(Ink.Cream).Shifted(0, 18));

    /// <summary>A card that hangs down the front of a counter, where it does not hide the keeper's face.</summary>
    private static SceneObject Hanging(SceneObject bubble, VisibleHUD card) =>
        Assemble(bubble, card, Anchor.Top, Diamond(Ink.Cream).Shifted(0, -8));

    /// <summary>
    /// The edge sets both where the bubble meets the card's point and where the tail sits: Bottom
    /// puts the bubble above the point, Top below it. The tail is 32 high and moved out by 20, so
    /// 12 of it lies over the bubble, within the padding of 20 and clear of the buttons. The order
    /// matters: FloatingCard looks up the VisibleHUD when created and takes the opacity group as it
    /// is made, so both are added before it.
    /// </summary>
    private static SceneObject Assemble(SceneObject bubble, VisibleHUD card, Vector2 edge, params SceneObject[] tip) =>
        Box(bubble.Pin(edge).WithChildren(Tail(tip).Pin(edge, 0, edge == Anchor.Top ? 20 : -20).As(out var tail)))
            .With(card)
            .With(new OpacityGroup(), out var opacity)
            .With(new FloatingCard { Opacity = opacity, Body = bubble.Rect, Tail = tail });
}
