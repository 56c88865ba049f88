namespace Tillvale.UI.Screens;

/// <summary>Celebrates income with its amount and a burst of coins, and removes itself when both have gone.</summary>
public sealed class FlyingMoneyPopUpUI : PopupUI
{
    private const int MoneyPerCoin = 50;
    private const float BurstTime = 0.35f;

    private Tween? _textTween;
    private int _activeCoinAnimations;
    private bool _textAnimationFinished;

    /// <summary>Where the coins land. It may move while they fly.</summary>
    public required UIRect TargetCounterUI { get; init; }

    public required UIRect TargetMoneySpawn { get; init; }

    public required Label GainText { get; init; }

    public required Template CoinPrefab { get; init; }

    public int MaxCoins { get; init; } = 15;

    public float CoinSpreadRadius { get; init; } = 60;

    public float CoinFlyTime { get; init; } = 1.2f;

    public override void Show()
    {
        base.Show();
        AddMoney(GetParameters<PopupParameters>()!.MoneyAmount);
    }

    public void AddMoney(int amount)
    {
        AnimateGainText(amount);
        AnimateCoins(amount);
    }

    public void AnimateGainText(int amount)
    {
        _textAnimationFinished = false;
        _textTween?.Stop();
        GainText.Text = $"+{amount}";
        GainText.Color = GainText.Color with { A = 1 };
        GainText.Transform.LocalScale = new Vector3(0.6f);
        _textTween = new Sequence(this)
            .Then(GainText.Transform.ScaleTo(1.2f, 0.25f).Eased(Ease.OutBack))
            .Pause(1)
            .Then(GainText.FadeTo(0, 0.4f))
            .Meanwhile(GainText.Transform.ScaleTo(0.5f, 0.4f))
            .OnComplete(() =>
            {
                _textAnimationFinished = true;
                TryClose();
            });
    }

    public void AnimateCoins(int amount)
    {
        for (var coins = Math.Clamp(amount / MoneyPerCoin, 1, MaxCoins); coins > 0; coins--)
        {
            Fly(CoinPrefab.Instantiate(TargetMoneySpawn.Transform));
        }
    }

    private void Fly(SceneObject coin)
    {
        var burst = new Vector3(Dice.InsideCircle() * CoinSpreadRadius, 0);
        _activeCoinAnimations++;
        new Sequence(coin)
            .Then(Tween.Over(coin, BurstTime, t => coin.Transform.LocalPosition = burst * t).Eased(Ease.OutQuad))
            .Then(Tween.Over(coin, CoinFlyTime, Approach).Eased(Ease.InOutCubic))
            .OnComplete(Land);

        void Approach(float t) => coin.Transform.Position =
            Vector3.Lerp(TargetMoneySpawn.Transform.PointToWorld(burst), TargetCounterUI.Transform.Position, t);

        void Land()
        {
            coin.Destroy();
            _activeCoinAnimations--;
            TryClose();
        }
    }

    private void TryClose()
    {
        if (_textAnimationFinished && _activeCoinAnimations == 0)
        {
            Owner.Destroy();
        }
    }

    /// <summary>The income that opens the popup.</summary>
    public sealed record PopupParameters(int MoneyAmount) : ScreenParameters;
}
