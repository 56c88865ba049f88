namespace Tillvale.Tutorials;

/// <summary>
/// Another step that waits for something to be bought. While the player cannot pay for it, the tutorial line says so
/// and what to do about it, in place of asking for a purchase that would be refused.
/// </summary>
public sealed class SaveUpForStep(int productId, ITutorialStep step) : WaitStep
{
    private string? _line;

    protected override void Begin()
    {
        var asked = Global.UIController.GetScreen<MessagePopUpUI>()?.TutorialText.Text;
        var product = Global.StoreSystemParameters.Products.FirstOrDefault(product => product.Config.ID == productId);
        var saveUp = product is null
            ? null
            : $"Grow and sell crops until you have {product.Price} coins\nfor the {product.Config.Name}";
        Run(Say());
        WhenOver(step.Dispose);
        step.Execute(Finish);

        IEnumerable<Wait> Say()
        {
            while (true)
            {
                var line = product is not null && ECurrencyType.Soft.GetAmount() < product.Price ? saveUp : asked;
                if (line != _line && !string.IsNullOrEmpty(line))
                {
                    MessagesHolder.ShowTutorialText(_line = line);
                }

                yield return Wait.NextFrame;
            }
        }
    }
}
