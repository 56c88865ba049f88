namespace Tillvale.Content;

/// <summary>Keeps its object on the coin of the topmost money counter, wherever a screen has put that.</summary>
internal sealed class MoneyCounterFollower : Component
{
    private CurrencyIndicator? _counter;

    protected override void OnFrame()
    {
        if (!_counter.IsAlive())
        {
            _counter = Global.UIController.FindAllInChildren<CurrencyIndicator>()
                .FindLast(counter => counter.Currency == ECurrencyType.Soft);
        }

        if (_counter is not null)
        {
            Transform.Position = new Vector3(_counter.Icon.Rect.ScreenArea.Center, 0);
        }
    }
}
