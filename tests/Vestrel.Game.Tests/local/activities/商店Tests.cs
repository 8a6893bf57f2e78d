/*
 * Checks the shop's list rows and its purchase checks against a stock of two offers for one item,
 * at 30 and at 10. The constructor swaps that stock into the shared 商店Model, and 买 opens the
 * screen and then posts the purchase notification that the screen answers.
 */
using Vestrel.Game.local;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.activities;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local.activities;

[Collection(静态状态集合.名称)]
public sealed class 商店Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();

    public 商店Tests()
    {
        资源管理器.重置();
        var 店 = 商店Model.instance!;
        店.商品.Clear();
        店.商品.AddRange([new 商品 { id = 1, 道具id = 1060002, 价格 = 30 }, new 商品 { id = 2, 道具id = 1060002, 价格 = 10 }]);
    }

    public void Dispose()
    {
        资源管理器.重置();
        _夹具.Dispose();
    }

    private 商店UIBaseNew 买(int 道具id)
    {
        var 屏 = _夹具.打开<商店UIBaseNew>(商店UIBaseNew.界面名);
        NotificationCenter.DefaultCenter.PostNotification(null, 商店UIBaseNew.购买通知, 道具id);
        return 屏;
    }

    [Fact]
    public void Both_list_ids_show_each_offer_with_its_own_price()
    {
        var 新 = GameMainData.instance!.通过ID获取数据("新商店列表")!;
        Assert.Equal(["价格:30", "价格:10"], 新.Select(r => r.字段![2]));
        Assert.Equal("叫花鸡", 新[0].字段![0]);
        Assert.Equal([1060002, 1060002], 新.Select(r => r.id));
        Assert.Equal(新.Select(r => string.Join("|", r.字段!)), GameMainData.instance.通过ID获取数据("新背包列表")!.Select(r => string.Join("|", r.字段!)));
    }

    /// <summary>
    /// The first matching offer sets the price: 29 is too little although the second offer costs
    /// 10. With 30 the price check passes, yet the item is still reported as not for sale, and an
    /// unlisted id gets that same toast even with an empty purse.
    /// </summary>
    [Theory]
    [InlineData(30, 1060002, 商店UIBaseNew.不出售)]
    [InlineData(29, 1060002, 商店UIBaseNew.灵石不足)]
    [InlineData(0, 1060003, 商店UIBaseNew.不出售)]
    public void A_purchase_checks_the_first_offers_price_takes_nothing_and_says_so(int 元宝, int 道具id, string 提示)
    {
        本地钱袋.元宝 = 元宝;
        var 屏 = 买(道具id);

        Assert.Equal(元宝, 本地钱袋.元宝);
        Assert.Empty(资源管理器.消费记录List);
        Assert.Equal(道具id, 屏.当前这个商品id);
        Assert.Contains(提示, _夹具.画面.显示的提示());
    }
}
