/// <summary>All that a shop's prices, speeds and profit depend on. While it stays the same, so do their texts.</summary>
public readonly record struct ShopStanding(
    ShopModel Shop,
    int Level,
    int ProduceLevel,
    int Sellers,
    int FirstSellerLevel,
    int SecondSellerLevel,
    int DiamondLevels,
    bool IsIncomeDoubled
)
{
    public static ShopStanding Of(ShopModel shop) =>
        new(
            shop,
            shop.GetCurrentLv(),
            shop.GetProduceSpdLv(),
            shop.GetSellerNum(),
            shop.GetSellerLv(0),
            SaveStatic.GetShopSellLv(shop.GetId(), 1),
            SaveStatic.GetDiamondModel().info.GetAllLv(),
            SaveStatic.IsRemainDoubleReward()
        );
}
