using Vestrel.Game.core;

namespace Vestrel.Game.ui;

/// <summary>
/// The letters (7701, request 255/41): the server's letters, each of variable length, then one row
/// for every letter the device keeps, in that list's order. A letter the server lists again after
/// the device kept it shows once: the server's row, read as the kept one was, and no kept row beside it.
/// </summary>
public sealed partial class 传书数据 : 数据源基类<传书数据.运行data_>
{
    public const int 编号 = 7701;
    public const byte 子码 = 41;

    public 传书数据()
        : base(编号, 请求构造.子码请求, 子码)
    {
    }

    protected override bool 设置返回数据_(byte[] 回复) => 读计数与记录(new ByteReader(回复).At(1), 回复, 接上本地的信);

    private void 接上本地的信()
    {
        var 服务器的 = new Dictionary<long, 运行data_>();
        foreach (var 行 in listtemp) 服务器的.TryAdd(行.传书ID, 行);
        foreach (var 存 in 本地传书来源.读取())
        {
            if (服务器的.TryGetValue(存.传书id, out var 同一封))
            {
                同一封.是否已阅 = true;
                continue;
            }
            var 行 = new 运行data_
            {
                传书ID = 存.传书id,
                传书内容old = 存.传书内容,
                是否已阅 = true,
                旧传书 = true,
                传书领取情况 = 1,
                传书类型 = 0,
            };
            listtemp.Add(行);
            运行list.Add(行);
        }
    }

    /// <summary>Id, type, rewards (a count byte, 7 bytes each), numbers (a count byte, 2 bytes each), texts (a count byte, each a length byte and UTF-8).</summary>
    protected override 运行data_? 读一行(ByteReader 读, int 序号)
    {
        var 行 = new 运行data_ { 传书ID = 读.ReadI64(), 传书类型 = 读.ReadU8() };
        int 奖励数 = 读.ReadU8();
        var 奖励 = new List<奖励展示Data>(奖励数);
        for (var i = 0; i < 奖励数 && !读.Failed; i++) 奖励.Add(读奖励(读));
        int 参数数 = 读.ReadU8();
        var 参数 = new List<int>(参数数);
        for (var i = 0; i < 参数数 && !读.Failed; i++) 参数.Add(读.ReadI16());
        int 文字数 = 读.ReadU8();
        var 文字 = new List<string>(文字数);
        for (var i = 0; i < 文字数 && !读.Failed; i++) 文字.Add(读.ReadStringU8Length());
        行.传书奖励List = 奖励;
        行.特殊参数List = 参数;
        行.特殊参数strList = 文字;
        return 行;
    }
}
