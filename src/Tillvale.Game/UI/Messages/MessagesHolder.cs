/*
 * Turns a message type into its wording and hands it to the one popup that displays notices and
 * tutorial lines. ShowMessage passes the type rather than the text, and the popup calls back into
 * GetMessageText when it displays it. Times, sprites and shop hints are therefore worked out at
 * that moment. Tutorial lines skip the types and go to the popup as they are.
 */
namespace Tillvale.UI;

/// <summary>Where every part of the game gives the player a notice or a tutorial line.</summary>
public static class MessagesHolder
{
    private const string NeedADriverLicence = "You Need To Get A Driver Licence First";
    private const string YouHaveToWaitToUseLoader = "Wait for {0} till next loader order";
    private const string FullInventory = "The inventory is full, sell the products to get free slots.";
    private const string EnterPen = "Tap on the area to grow the animal.";
    private const string EnterBed = "Tap on the area to plant the seeds.";
    private const string StoreRefreshed = "New items were delivered to the store. Check them now! {0}";
    private const string GoldenPlantGrow = "One of your plants mutated to Golden! {0}";
    /// <summary>
    /// The placeholder sits before the full stop because its filling is either empty or ForSale,
    /// which brings its own colon; the sentence reads properly both ways.
    /// </summary>
    private const string ClosedPen = "This pen is not open yet{0}. Animals go into a pen without weeds.";
    private const string ClosedBed = "This bed is not open yet{0}. Seeds go into a tilled bed.";
    private const string ForSale = ": it is for sale in the seed shop";
    private const string AnimalInBed = "Animals go into a pen: tap the ground inside an open one.";
    private const string SeedInPen = "Seeds go into a bed: tap the soil of an open one.";

    public enum MessageType
    {
        NeedDriverLicence,
        WaitTillTheOrder,
        FullInventory,
        EnterPen,
        EnterBed,
        StoreRefreshed,
        GoldenPlantGrow,
        ClosedPen,
        ClosedBed,
        AnimalInBed,
        SeedInPen,
        /// <summary>
        /// Has no constant here: the experience manager words it on request, and a null answer
        /// becomes an empty text.
        /// </summary>
        LevelWaits,
    }

    public static string GetMessageText(MessageType type) => type switch
    {
        MessageType.NeedDriverLicence => NeedADriverLicence,
        MessageType.WaitTillTheOrder => string.Format(YouHaveToWaitToUseLoader, RestTime()),
        MessageType.FullInventory => FullInventory,
        MessageType.EnterPen => EnterPen,
        MessageType.EnterBed => EnterBed,
        MessageType.StoreRefreshed => string.Format(StoreRefreshed, EitherSprite(first: 2)),
        MessageType.GoldenPlantGrow => string.Format(GoldenPlantGrow, EitherSprite(first: 0)),
        MessageType.ClosedPen => string.Format(ClosedPen, PlotsOnSale()),
        MessageType.ClosedBed => string.Format(ClosedBed, PlotsOnSale()),
        MessageType.AnimalInBed => AnimalInBed,
        MessageType.SeedInPen => SeedInPen,
        MessageType.LevelWaits => Global.ExperienceManager.WhatTheLevelWaitsFor() ?? "",
        _ => "",
    };

    public static void ShowMessage(MessageType mType, bool useBack)
    {
        // A live popup takes the new notice in place, which replaces the one on its strip and
        // restarts its countdown.
        if (Global.UIController.GetLiveScreen<MessagePopUpUI>() is { } popup)
        {
            popup.ShowNewMessage(mType, useBack);
        }
        else
        {
            // A popup that is not up yet gets the notice through its parameters, which its Show
            // reads.
            Global.UIController.ShowScreen<MessagePopUpUI>(new MessagePopUpUI.PopupParameters(mType, useBack));
        }
    }

    /// <summary>Shows the tutorial line, or clears it for an empty text.</summary>
    public static void ShowTutorialText(string? text, bool useBack = true) =>
        Global.UIController.ShowScreen<MessagePopUpUI>().ShowTutorialText(text, useBack);

    /// <summary>
    /// Drops whole days, so 90,000 seconds reads 01:00:00.
    /// </summary>
    private static string RestTime() =>
        TimeSpan.FromSeconds(Global.DelvepitManager.GetRestTime() % TimeSpan.SecondsPerDay).ToString(@"hh\:mm\:ss");

    // Until the upgrades open, the shop has no plot to sell, and saying so would send the player there for nothing.
    private static string PlotsOnSale() => Global.SavesManager.IsBedAndPenUpgradesAllowed ? ForSale : "";

    /// <summary>
    /// Draws anew on each call, so the same notice may carry a different sprite next time.
    /// </summary>
    private static string EitherSprite(int first) => $"<sprite={Dice.Integer(first, first + 2)}>";
}
