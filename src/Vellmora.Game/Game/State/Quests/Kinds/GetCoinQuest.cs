/// <summary>Finished by earning an amount of coins. Only rises of the balance count.</summary>
public sealed class GetCoinQuest(int id, string text, int type, string value, string rewardNum, int rewardType)
    : HeldCounterQuest(Events.OnCoinChange, id, text, type, value, rewardNum, rewardType)
{
    private BigInteger currentCoin;

    protected override object[] InfoArguments => [StringUtils.GetNumStr(GetTargetValue())];

    public override void Start(Action<BaseQuest> onFinishCb)
    {
        currentCoin = SaveStatic.GetCoin();
        base.Start(onFinishCb);
    }

    // Cut, where a float would round the last few coins up to "done".
    public override float GetProgress() =>
        IsFinish() ? 1 : Math.Max(0, NumberUtils.DivideToFloat(count, GetTargetValue()));

    protected override void Count(object[] args)
    {
        var balance = SaveStatic.GetCoin();
        if (balance > currentCoin)
            SavedCount = count += balance - currentCoin;
        count = BigInteger.Min(count, GetTargetValue());
        currentCoin = balance;
    }
}
