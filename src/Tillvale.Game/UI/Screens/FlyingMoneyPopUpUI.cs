namespace Tillvale.UI.Screens;

/// <summary>Celebrates income with its amount and a burst of coins, and removes itself when both have gone.</summary>
public sealed class FlyingMoneyPopUpUI : PopupUI
{
    private const int MoneyPerCoin = 50;
    private const float BurstTime = 0.35f;
    private const float PeakScale = 1.2f;

    // How far, in canvas units, each try moves the amount from where it would rather be, and how many tries it has.
    private const float Stride = 60;
    private const int Tries = 10;

    // The share of the amount's own area that it may lay over other pieces without moving.
    private const float SpeckShare = 0.04f;

    // Up and down first, for the amount is wide and the windows are tall in the middle; then aside.
    private static readonly Vector2[] Ways = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    private Vector2 _wantedPlace;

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
            .Then(GainText.Transform.ScaleTo(PeakScale, 0.25f).Eased(Ease.OutBack))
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

    protected override void OnCreated()
    {
        base.OnCreated();
        _wantedPlace = GainText.Rect.Position;
        UIRoot.LaidOutForDrawing += KeepAmountClear;
    }

    protected override void OnDestroyed() => UIRoot.LaidOutForDrawing -= KeepAmountClear;

    /// <summary>
    /// Moves the amount off whatever it would hide, such as the title of a window that opened with the income, to the
    /// nearest place where it hides next to nothing; without one, to where it hides least. It stays put while it is
    /// clear, and specks such as confetti do not count, or it would hop about as they fall.
    /// </summary>
    private void KeepAmountClear()
    {
        var rect = GainText.Rect;
        var (best, least) = (rect.Position, Covered(rect.Position, out var tolerated));
        for (var step = 0; step <= Tries && least > tolerated; step++)
        {
            foreach (var way in Ways)
            {
                var place = _wantedPlace + way * step * Stride;
                if (Covered(place, out _) is var covered && covered < least)
                {
                    (best, least) = (place, covered);
                }

                if (step == 0 || least <= tolerated)
                {
                    break;
                }
            }
        }

        rect.Position = best;
    }

    /// <summary>The square pixels of other pieces that the amount would cover at a place, at its largest.</summary>
    private float Covered(Vector2 place, out float tolerated)
    {
        var (rect, layer) = (GainText.Rect, this.Rect);
        var perUnit = layer.ScreenArea.Size / Vector2.Max(layer.LocalArea.Size, Vector2.One);
        var center = rect.ScreenArea.Center + (place - rect.Position) * perUnit;
        var half = rect.LocalArea.Size * PeakScale * perUnit / 2;
        tolerated = half.X * half.Y * 4 * SpeckShare;

        // The coins and the amount are the popup's own, and it covers the whole screen.
        return Crowding.Around(layer, new Area(center - half, center + half));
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
