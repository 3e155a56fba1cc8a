/// <summary>The statues by which a town shows that gift packs have been bought.</summary>
public interface ITownStatues
{
    void SetStatueGold(bool flag);

    void SetGoldShoesActive(bool flag);
}
