/// <summary>An upgrade of the town hall, without an icon.</summary>
public sealed class TownHallUpgradeItemCom : BaseUpgradeItemCom;
