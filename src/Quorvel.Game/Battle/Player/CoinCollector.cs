namespace Quorvel.Mono;

/// <summary>Coins that spring from a spot, fly to the purse and are credited.</summary>
public sealed class CoinCollector : Component
{
    private const int MaxCoinsShown = 3;
    private const float FirstCoinDelay = 0.001f;
    private const float CreditDelay = 1;

    public static CoinCollector Instance = null!;

    public required Currency m_CoinCurrency;
    public required string m_CoinCollectSfx;

    /// <summary>How far a coin springs: along its main direction, and across it.</summary>
    public required float m_TravelDistance1;

    public required float m_TravelDistance2;
    public required Vector3 m_FinalDestination;

    /// <summary>The seconds of the spring, and of the flight to the purse.</summary>
    public required float m_TravelDuration1;

    public required float m_TravelDuration2;
    public required float m_ScaleUpDuration;
    public required float m_ScaleDownDuration;
    public required float m_EachShowDelay;
    public required float m_MiddleShowDelay;
    public required LazyPool<Transform> m_CoinPool;

    private readonly Vector3[] _destinations = new Vector3[MaxCoinsShown];
    private Sequence? _sequence;

    /// <summary>Whether the latest coin is still on its way.</summary>
    public bool IsCoinInFlight => _sequence.IsAlive();

    public void CollectCoins(Vector3 position, int amount)
    {
        AudioManager.Play(m_CoinCollectSfx);
        HapticManager.Play(1);

        _destinations[0] = position + new Vector3(EitherWay(m_TravelDistance2), m_TravelDistance1, 0);
        _destinations[1] = position + new Vector3(EitherWay(m_TravelDistance2), -m_TravelDistance1, 0);
        _destinations[2] = position + new Vector3(EitherWay(m_TravelDistance1), EitherWay(m_TravelDistance2), 0);
        for (int i = 0; i < Math.Min(amount, MaxCoinsShown); i++)
        {
            // Read now: another pick-up may overwrite the destinations before this coin shows.
            var destination = _destinations[i];
            Tween.Delay(m_EachShowDelay * i + FirstCoinDelay, () => ShowSingleCoin(position, destination));
        }

        Tween.Delay(CreditDelay, () => m_CoinCurrency.AddToAccount(amount));
    }

    public void ShowSingleCoin(Vector3 startPosition, Vector3 destPosition)
    {
        var coin = m_CoinPool.GetItem();
        coin.Position = startPosition;
        _sequence = Sequence.Begin()
            .Then(coin.TweenPosition(destPosition, m_TravelDuration1))
            .With(coin.TweenScale(1, m_ScaleUpDuration))
            .Wait(m_MiddleShowDelay)
            .Then(coin.TweenPosition(m_FinalDestination, m_TravelDuration2))
            .With(coin.TweenScale(0, m_ScaleDownDuration));
    }

    protected override void OnCreate()
    {
        Instance = this;
        foreach (var coin in m_CoinPool.Items)
        {
            coin.SetScale(0);
        }
    }

    private static float EitherWay(float distance) => Helper.GetRandomSign() * distance;
}
