/// <summary>The running buffs of one owner, who calls <see cref="Update"/> in every frame.</summary>
public sealed class BuffMgr
{
    private readonly List<BaseBuff> allbuffs = [];

    /// <summary>Starts a buff; or, if one of its class runs and it may not overlap, makes that one last longer.</summary>
    public void AddBuff(BaseBuff b)
    {
        if (b.canOverlying || GetBuff(b.GetType()) is not { } running)
        {
            allbuffs.Add(b);
            b.startTime = TimeOf(b);
            b.Start();
        }
        else if (running.duration != BaseBuff.ENDLESS)
        {
            running.duration = b.duration == BaseBuff.ENDLESS ? BaseBuff.ENDLESS : running.duration + b.duration;
        }
    }

    public bool HasBuff(Type buffClass) => GetBuff(buffClass) is not null;

    public BaseBuff? GetBuff(Type buffClass) => allbuffs.Find(buff => buff.GetType() == buffClass);

    public void Update()
    {
        for (var i = 0; i < allbuffs.Count; i++)
        {
            var buff = allbuffs[i];
            buff.Update();
            if (
                buff.duration == BaseBuff.ENDLESS
                || TimeOf(buff) - buff.startTime <= buff.duration
                || !allbuffs.Remove(buff)
            )
                continue;
            i--;
            buff.End();
        }
    }

    public void StopAllBuff()
    {
        foreach (var buff in allbuffs.ToArray())
            buff.End();
        allbuffs.Clear();
    }

    private static float TimeOf(BaseBuff buff) =>
        buff.unTimeScaled ? TimeScaleStatic.inst.gameTime : TimeScaleStatic.inst.enemyTime;
}
