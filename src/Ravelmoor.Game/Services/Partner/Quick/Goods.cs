using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>A pay request of the quick path. As text, it is the JSON that is sent.</summary>
public sealed class Goods
{
    public string goodsName = "";
    public string goodsID = "";
    public double price;
    public string extrasParams = "";
    public string? cpOrderID = "";

    public Goods() { }

    public Goods(string goodsName, string goodsId, float price) =>
        (this.goodsName, goodsID, this.price, cpOrderID) = (goodsName, goodsId, price, null);

    public override string ToString() =>
        JsonUtil.ToJson(
            new
            {
                goodsName,
                goodsId = goodsID,
                price,
                extrasParams,
                cpOrderID,
            }
        );
}
