using System.Globalization;
using System.Text.RegularExpressions;

namespace Tillvale.Harness;

// What the player takes in from the screen: painted controls and texts, and where things stand in view.
public sealed partial class HumanPacedPlayer
{
    private const string InventoryFull = "The inventory is full";
    private const float CardLeap = 120;

    private bool _sawInventoryFull;

    /// <summary>The tutorial's or the quest's line at the top, when one is on show.</summary>
    public string Line => Global.UIController.GetLiveScreen<MessagePopUpUI>() is { } messages
        && Shows(messages.TutorialText)
            ? messages.TutorialText.Text
            : "";

    /// <summary>The control that the tutorial's arrow lies over, when one is on show.</summary>
    private static SceneMember? Arrowed => World.Find<TutorialArrow>() is { } arrow && Shows(arrow)
        ? arrow.Transform.Parent!.Owner.Find<UIRect>()
        : null;

    /// <summary>The floating card, when one is on show.</summary>
    private static VisibleHUD? Card =>
        HUDController.Instance?.Panel is { } card && Shows(card) ? card : null;

    /// <summary>The words on the card, its countdown's figures left out, and where it hangs, to the nearest 40 pixels.</summary>
    private static string? CardFace() => CardSeen() is var (words, at) ? $"{words} @{Vector2.Round(at / 40)}" : null;

    /// <summary>The words on the card, its countdown's figures left out, and the middle of the card on screen.</summary>
    private static (string Words, Vector2 At)? CardSeen() => Card is { } card
        ? (string.Join(" ", Texts(card)), (card.Find<UIRect>() ?? card.FindInChildren<UIRect>()!).ScreenArea.Center)
        : null;

    /// <summary>
    /// Whether a card seen at the start of a press is another by its end: other words, or gone, or a leap across the
    /// screen, which a card that follows a walking hen never makes within a press.
    /// </summary>
    private static bool IsAnotherCard((string Words, Vector2 At) before, (string Words, Vector2 At)? after) =>
        after is not var (words, at) || words != before.Words || Vector2.Distance(at, before.At) > CardLeap;

    private static IEnumerable<string> Texts(Component within) => within.FindAllInChildren<Label>()
        .Where(Shows).Select(label => Figures().Replace(label.Text, "#")).Where(text => text != "");

    /// <summary>What changes on screen when a press does something: the words, the open screens, the hand.</summary>
    private static string Glance()
    {
        UIRoot.RefreshLayout();
        var words = World.FindAll<Label>().Where(Shows).Select(label => label.Text);
        var frames = World.FindAll<SeedButtonUI>().Where(button => Shows(button.SelectedFrame))
            .Select(button => button.NameText.Text);
        return string.Join("|", words.Concat(frames).Order(StringComparer.Ordinal))
            + CardFace() + (World.Find<FirstPersonController>()?.PlayerCamera.Transform.Position is { } eye ? $"{Vector3.Round(eye)}" : "");
    }

    /// <summary>A counter at the top, as shown: 1.25K reads as 1250.</summary>
    private static int Counter(ECurrencyType currency)
    {
        var shown = World.FindAll<CurrencyIndicator>()
            .FirstOrDefault(indicator => indicator.Currency == currency && Shows(indicator.CurrencyText))
            ?.CurrencyText.Text ?? "0";
        var match = Regex.Match(shown, @"^([\d.]+)(?:<size=\d+%>([KMB])</size>)?");
        var scale = match.Groups[2].Value switch { "K" => 1e3m, "M" => 1e6m, "B" => 1e9m, _ => 1 };
        return (int)(decimal.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) * scale);
    }

    /// <summary>The caption of a control, or what it is called when it has none.</summary>
    private static string Caption(SceneMember control) =>
        control.FindAllInChildren<Label>().Where(Shows).Select(label => label.Text).FirstOrDefault()
        ?? control.Owner.Name;

    /// <summary>A visible button whose caption is a text, on the card if it has one there.</summary>
    private static bool Shows(SceneMember member) => Harness.Player.IsVisible(member);

    private ButtonUI? Button(string caption) => (Card is { } card
            ? card.FindAllInChildren<ButtonUI>().FirstOrDefault(button => HasCaption(button, caption))
            : null)
        ?? Player.FindButton(caption);

    private static bool HasCaption(ButtonUI button, string caption) => Shows(button)
        && button.FindAllInChildren<Label>().Any(label => label.Text == caption && Shows(label));

    /// <summary>The bar's buttons as shown: name, count, whether framed, and the button.</summary>
    private static IEnumerable<SeedButtonUI> Bar => World.FindAll<SeedButtonUI>().Where(Shows);

    [GeneratedRegex(@"\d+")]
    private static partial Regex Figures();
}
