/*
 * Loads the store from the server and keeps it current: each read submits a request built by 弟子请求
 * and hands the reply to a handler that parses it and writes to the shared maps and lists. The
 * handlers return false, or null for a list page, when the reply is refused or too short, and the
 * callers then mostly show a prompt. Grade lists have to come first, because stats, rebirth, pill
 * and meridian replies only fill in disciples already held and skip other ids. Bond, recruitment
 * and transfer replies name no disciple, so the id or record is stored in a field before the
 * request goes out.
 */
using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.tables;

namespace Vestrel.Game.roster;

public sealed partial class 新弟子数据C
{
    /// <summary>
    /// Three 2-byte fields, four floats, a 4-byte experience, two more 2-byte fields and eight
    /// ints: 6 + 16 + 4 + 4 + 32 = 62. It must match what 读弟子记录 reads.
    /// </summary>
    public const int 弟子记录长度 = 62;
    /// <summary>
    /// One leading byte, 36 ints and one long: 1 + 144 + 8 = 153.
    /// </summary>
    public const int 传功回复长度 = 153;

    // Grade lists (138).

    public bool 向服务器读取甲弟子列表(int 读取序号) => 读取弟子列表(品质.甲, 读取序号);
    public bool 向服务器读取乙弟子列表(int 读取序号) => 读取弟子列表(品质.乙, 读取序号);
    public bool 向服务器读取丙弟子列表(int 读取序号) => 读取弟子列表(品质.丙, 读取序号);

    /// <summary>One page of a grade's list: its records and the next start index; null for a failed or short reply.</summary>
    public (List<弟子newData> 记录, int 下一序号)? 甲弟子列表返回处理(byte[]? 回复) => 弟子列表页(回复, 品质.甲);
    public (List<弟子newData> 记录, int 下一序号)? 乙弟子列表返回处理(byte[]? 回复) => 弟子列表页(回复, 品质.乙);
    public (List<弟子newData> 记录, int 下一序号)? 丙弟子列表返回处理(byte[]? 回复) => 弟子列表页(回复, 品质.丙);

    /// <summary>
    /// Reads a grade's list page by page from <paramref name="读取序号"/>. The records are added to
    /// the grade only when the last page has arrived, so a failing page adds nothing. A next index
    /// of 0 (below 1 for 甲 and 丙), or one that does not move forward, ends the list; for 乙 a
    /// negative next index is an error of the server and fails the load.
    /// </summary>
    private bool 读取弟子列表(品质 q, int 读取序号)
    {
        // Collects the pages outside the store until the last one has arrived.
        var 新记录 = new List<弟子newData>();
        var s = 读取序号;
        while (true)
        {
            var 页 = 弟子列表页(服务器往来.提交(弟子请求.弟子列表((int)q, s)), q);
            if (页 is not { } p)
            {
                服务器往来.提示("读取弟子列表失败");
                return false;
            }
            新记录.AddRange(p.记录);
            var t = p.下一序号;
            if (q == 品质.乙)
            {
                游戏日志.当前.Debug("读取序号 : " + t);
                if (t < 0)
                {
                    服务器往来.提示("弟子列表读取序号出错,清联系客服");
                    return false;
                }
            }
            // From start 0, a next index of 20 asks again from 20, and a 0 after that ends the
            // list. The second test keeps a repeated or backward index from looping forever.
            if (t < 1 || t <= s) break;
            s = t;
        }

        var (map, list) = 容器(q);
        // A disciple already held keeps its object and its old values, so reading a grade again
        // only adds new ids. Map and list stay in step because the list grows only when the map
        // accepted the id.
        foreach (var d in 新记录)
            if (map.TryAdd(d.唯一ID, d)) list.Add(d);
        list.Sort(CompareTo弟子);
        // Runs after the records are in the map, since the reply is matched to them by id. Its
        // result is not used: the grade counts as read even when the stats fail.
        二级属性列表((int)q);
        switch (q)
        {
            case 品质.甲: 甲弟子读取完了 = true; break;
            case 品质.乙: 乙弟子读取完了 = true; break;
            default: 丙弟子读取完了 = true; break;
        }
        if (q == 品质.甲) 向服务器读取甲弟子天池转生状态();
        // The grades may load in any order; whichever completes the set starts the panel read. An
        // exception there is logged and prompted but does not fail the list load.
        if (甲弟子读取完了 && 乙弟子读取完了 && 丙弟子读取完了)
        {
            try
            {
                阵容数据.向服务器读取阵容弟子面板数据();
            }
            catch (Exception e)
            {
                游戏日志.当前.Error("读取阵容弟子面板数据失败", e);
                服务器往来.提示("读取阵容弟子面板数据失败");
            }
        }
        return true;
    }

    private static (List<弟子newData> 记录, int 下一序号)? 弟子列表页(byte[]? 回复, 品质 q)
    {
        if (服务器往来.成功回复(回复, 3) is not { } r) return null;
        int n = r.ReadI16();
        // A negative count would make the list's constructor throw; clamped to 0, it gives an
        // empty page.
        var 记录 = new List<弟子newData>(Math.Max(n, 0));
        for (var i = 0; i < n; i++)
        {
            var d = 读弟子记录(r, out var 经脉重数);
            // Only 甲 takes the meridian count from the list; for the other grades the value is
            // read to keep the position and then dropped.
            if (q == 品质.甲) d.已经激活大经脉num = 经脉重数;
            记录.Add(d);
        }
        var t = r.ReadI32();
        // Checked once after the last read, so a reply that ran short gives no page rather than a
        // partial one.
        return r.Failed ? null : (记录, t);
    }

    /// <summary>
    /// Reads the fields strictly in wire order. The breakthrough values come before the martial
    /// ones, while the constructor takes the martial ones first, hence the different order in the
    /// return.
    /// </summary>
    private static 弟子newData 读弟子记录(ByteReader r, out int 经脉重数)
    {
        int id = r.ReadI16(), 等级 = r.ReadI16(), 潜力 = r.ReadI16();
        float 攻 = r.ReadF32(), 防 = r.ReadF32(), 血 = r.ReadF32(), 内 = r.ReadF32();
        int 经验 = r.ReadI32(), 突破 = r.ReadI16();
        经脉重数 = r.ReadI16();
        int 突攻 = r.ReadI32(), 突防 = r.ReadI32(), 突血 = r.ReadI32(), 突内 = r.ReadI32();
        int 武攻 = r.ReadI32(), 武防 = r.ReadI32(), 武血 = r.ReadI32(), 武内 = r.ReadI32();
        return new 弟子newData(id, 等级, 潜力, 攻, 防, 血, 内, 经验, 突破, 武攻, 武防, 武血, 武内, 突攻, 突防, 突血, 突内);
    }

    // Second-level stats (194) and the 甲 rebirth state (255/123).

    public bool 向服务器读取甲弟子二级属性列表() => 二级属性列表(0);
    public bool 向服务器读取乙弟子二级属性列表() => 二级属性列表(1);
    public bool 向服务器读取丙弟子二级属性列表() => 二级属性列表(2);

    public bool 甲弟子二级属性列表返回处理(byte[]? 回复) => 二级属性返回(回复, 品质.甲);
    public bool 乙弟子二级属性列表返回处理(byte[]? 回复) => 二级属性返回(回复, 品质.乙);
    public bool 丙弟子二级属性列表返回处理(byte[]? 回复) => 二级属性返回(回复, 品质.丙);

    private bool 二级属性列表(int q)
    {
        // The number sent as the grade is also the enum value: 0 甲, 1 乙, 2 丙.
        if (二级属性返回(服务器往来.提交(弟子请求.二级属性列表(q)), (品质)q)) return true;
        服务器往来.提示("读取弟子属性失败");
        return false;
    }

    /// <summary>The 甲 reply is read as signed values, the 乙 and 丙 replies as unsigned ones.</summary>
    private bool 二级属性返回(byte[]? 回复, 品质 q)
    {
        if (服务器往来.成功回复(回复, 3) is not { } r) return false;
        var 有符号 = q == 品质.甲;
        // The bytes FF FF count as -1 for 甲, which ends below as a success with nothing to do, but
        // as 65535 for the others, which then need that many records.
        int n = 有符号 ? r.ReadI16() : (ushort)r.ReadI16();
        if (n <= 0) return true;
        // A record is 2 + 2 + 2 + 4 + 2 + 2 = 14 bytes. Checking the whole size first means a
        // short reply changes no disciple.
        if (r.Remaining < 14 * n) return false;
        var (map, _) = 容器(q);
        for (var i = 0; i < n; i++)
        {
            int id = 读16(r, 有符号), 资历 = 读16(r, 有符号), 武学等级 = 读16(r, 有符号);
            int 武学经验 = r.ReadI32(), 天赋 = 读16(r, 有符号), 闭关 = 读16(r, 有符号);
            // Skips only after the full record is read; leaving earlier would shift every later
            // record.
            if (!map.TryGetValue(id, out var d)) continue;
            d.资历 = 资历;
            d.武学等级 = 武学等级;
            d.武学经验 = 武学经验;
            d.天赋武功等级 = 天赋;
            d.闭关等级 = 闭关;
        }
        return true;
    }

    private static int 读16(ByteReader r, bool 有符号) => 有符号 ? r.ReadI16() : (ushort)r.ReadI16();

    public void 向服务器读取甲弟子天池转生状态()
    {
        var 回复 = 服务器往来.提交(弟子请求.甲弟子天池转生状态());
        // No reply at all and a reply that was refused or malformed get different prompts.
        if (回复 is null) 服务器往来.提示("读取弟子天池转生状态失败");
        else if (!甲弟子天池转生状态返回处理(回复)) 服务器往来.提示("读取弟子列表失败");
    }

    public bool 甲弟子天池转生状态返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 3) is not { } r) return false;
        int n = r.ReadI16();
        // Each entry is a 2-byte id and a 1-byte state. A negative count passes and the loop does
        // not run.
        if (n > 0 && r.Remaining < 3 * n) return false;
        for (var i = 0; i < n; i++)
        {
            int id = r.ReadI16();
            int state = r.ReadU8();
            if (甲弟子容器.TryGetValue(id, out var d)) d.天池转生状态 = state;
        }
        return true;
    }

    // One disciple's record (255/124) and a group's base stats (255/63).

    public bool 向服务器读取指定弟子基础属性(int 弟子ID)
    {
        if (指定弟子基础属性返回处理(服务器往来.提交(弟子请求.指定弟子基础属性(弟子ID)))) return true;
        服务器往来.提示("读取弟子基础属性失败");
        return false;
    }

    public bool 指定弟子基础属性返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 1 + 弟子记录长度) is not { } r) return false;
        var d = 读弟子记录(r, out var 经脉重数);
        // The record keeps these eight values as floats although they arrived as ints, so they are
        // cast back for the int parameters.
        更新弟子基础属性(d.唯一ID, d.弟子等级, d.弟子剩余潜力, d.基础攻, d.基础防, d.基础血, d.基础内, d.弟子经验值, d.突破数,
            (int)d.武学攻, (int)d.武学防, (int)d.武学血, (int)d.武学内, (int)d.突破攻, (int)d.突破防, (int)d.突破血, (int)d.突破内, 经脉重数);
        return true;
    }

    /// <summary>
    /// Changes the held object in place, so map and list both show the new values; an id not owned
    /// is ignored. The grade's list is not sorted again here, so a new level does not move the
    /// disciple yet.
    /// </summary>
    public void 更新弟子基础属性(int ID, int 弟子等级, int 弟子剩余潜力, float 基础攻, float 基础防, float 基础血, float 基础内,
        int 弟子经验值, int 弟子突破数, int 武学攻, int 武学防, int 武学血, int 武学内,
        int 突破攻, int 突破防, int 突破血, int 突破内, int 经脉重数)
    {
        if (根据唯一ID获取弟子(ID) is not { } d) return;
        d.弟子等级 = 弟子等级;
        d.弟子剩余潜力 = 弟子剩余潜力;
        d.基础攻 = 基础攻;
        d.基础防 = 基础防;
        d.基础血 = 基础血;
        d.基础内 = 基础内;
        d.弟子经验值 = 弟子经验值;
        d.突破数 = 弟子突破数;
        d.武学攻 = 武学攻;
        d.武学防 = 武学防;
        d.武学血 = 武学血;
        d.武学内 = 武学内;
        d.突破攻 = 突破攻;
        d.突破防 = 突破防;
        d.突破血 = 突破血;
        d.突破内 = 突破内;
        d.已经激活大经脉num = 经脉重数;
    }

    /// <summary>Asks for the base stats of the disciples given, at most 255 to a request (more go in further requests).</summary>
    public void 向服务器读取指定弟子组基础属性(IReadOnlyList<short> 弟子ID组)
    {
        // The request's count is one byte, so 300 ids go out as 255 and then 45. A failed batch
        // prompts and the next is still sent; an empty list sends nothing.
        for (var start = 0; start < 弟子ID组.Count; start += byte.MaxValue)
        {
            var 批 = 弟子ID组.Skip(start).Take(byte.MaxValue).ToArray();
            if (!指定弟子组基础属性返回处理(服务器往来.提交(弟子请求.指定弟子组基础属性(批))))
                服务器往来.提示("读取弟子基础属性失败");
        }
    }

    public bool 指定弟子组基础属性返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 2) is not { } r) return false;
        int n = r.ReadU8();
        // An entry is a 2-byte id, four floats and a 2-byte potential, 20 bytes.
        if (r.Remaining < 20 * n) return false;
        for (var i = 0; i < n; i++)
        {
            int id = r.ReadI16();
            float 攻 = r.ReadF32(), 防 = r.ReadF32(), 血 = r.ReadF32(), 内 = r.ReadF32();
            int 潜力 = r.ReadI16();
            // The map is chosen by the template's grade; an id without a template is looked up
            // among 丙.
            var (map, _) = 容器(品质of(id) ?? 品质.丙);
            if (!map.TryGetValue(id, out var d)) continue;
            d.基础攻 = 攻;
            d.基础防 = 防;
            d.基础血 = 血;
            d.基础内 = 内;
            d.弟子剩余潜力 = 潜力;
        }
        return true;
    }

    // Growth row (255/80): the static table's row reader sends it and adds the row.

    public void 向服务器读取指定弟子成长属性(short 弟子ID) => GameConfig.行读取.向服务器读取指定弟子成长属性(弟子ID);

    public void 指定弟子成长属性返回处理(byte[]? 回复) => GameConfig.行读取.指定弟子成长属性返回处理(回复);

    // Souls (178) and the drawn list (255/30).

    public bool 向服务器读取弟子魂魄列表()
    {
        if (弟子魂魄返回处理(服务器往来.提交(弟子请求.弟子魂魄列表()))) return true;
        服务器往来.提示("读取弟子魂魄失败");
        return false;
    }

    /// <summary>Replaces the soul stacks by the reply's, skipping counts of 0 or less, and sorts them.</summary>
    public bool 弟子魂魄返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 3) is not { } r) return false;
        int n = (ushort)r.ReadI16();
        if (r.Remaining < 6 * n) return false;
        var map = new Dictionary<int, 弟子魂魄newData>();
        var list = new List<弟子魂魄newData>();
        for (var i = 0; i < n; i++)
        {
            int id = (ushort)r.ReadI16();
            var count = r.ReadI32();
            if (count <= 0) continue;
            var s = new 弟子魂魄newData(id, count);
            // For a repeated id the first entry wins, in map and list alike.
            if (map.TryAdd(id, s)) list.Add(s);
        }
        // Both are swapped together after the whole reply is parsed, so a failed reply keeps the
        // old stacks. Code that held the former list does not see the new one.
        弟子魂魄容器 = map;
        弟子魂魄列表 = list;
        // The order depends on which disciples are owned at this moment; disciples loaded later do
        // not move their stacks until the next sort.
        弟子魂魄排序方法();
        return true;
    }

    public bool 向服务器读取已抽出弟子列表()
    {
        if (已抽出弟子列表返回处理(服务器往来.提交(弟子请求.已抽出弟子列表()))) return true;
        服务器往来.提示("读取已抽弟子失败");
        return false;
    }

    public bool 已抽出弟子列表返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 3) is not { } r) return false;
        int n = r.ReadI16();
        var list = new List<string>(Math.Max(n, 0));
        for (var i = 0; i < n; i++) list.Add(r.ReadI16().ToString(CultureInfo.InvariantCulture));
        // The class-wide list is replaced only when every id was read; otherwise the old one
        // stays.
        if (r.Failed) return false;
        已抽出弟子列表 = list;
        return true;
    }

    // Pills (149), bonds (146) and meridians (236).

    public bool 向服务器读取弟子丹药信息(short 弟子ID)
    {
        if (弟子丹药信息返回处理(服务器往来.提交(弟子请求.弟子丹药信息(弟子ID)))) return true;
        服务器往来.提示("读取弟子丹药信息失败");
        return false;
    }

    /// <summary>One record per row of the pill table; the 甲 disciple of the reply's id gets a new pill map.</summary>
    public bool 弟子丹药信息返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 3) is not { } r) return false;
        int id = r.ReadI16();
        // The reply carries no count, so the local pill table sets how many 4-byte entries are
        // read and must be loaded beforehand.
        var rows = 丹药元数据C.丹药config.Count;
        if (r.Remaining < 4 * rows) return false;
        var map = new Dictionary<string, int>();
        for (var i = 0; i < rows; i++)
        {
            var pill = r.ReadI16().ToString(CultureInfo.InvariantCulture);
            map[pill] = r.ReadI16();
        }
        if (甲弟子容器.TryGetValue(id, out var d)) d.服丹字典 = map;
        return true;
    }

    /// <summary>Asks for a deployed disciple's bonds unless they are known; nothing for one outside the lineup.</summary>
    public void 向服务器读取弟子缘分激活情况(int 弟子id)
    {
        var position = 阵容数据.获取弟子阵容位置(弟子id);
        // Set before the request because the reply names no disciple; the handler writes to
        // whatever this field holds.
        当前获取缘分弟子 = 根据唯一ID获取弟子(弟子id);
        if (position == -1 || 当前获取缘分弟子 is { 获取过缘分激活情况: true }) return;
        弟子缘分激活情况返回处理(服务器往来.提交(弟子请求.弟子缘分激活情况(position)));
    }

    public bool 弟子缘分激活情况返回处理(byte[]? 回复)
    {
        // The seven flags are taken straight from the array at indexes 2 to 8, so at least 9 bytes
        // are needed.
        if (服务器往来.成功回复(回复, 9) is null) return false;
        var v = new int[7];
        for (var i = 0; i < 7; i++)
        {
            v[i] = 回复![2 + i];
            游戏日志.当前.Debug("返回字节数组 [" + (2 + i) + "]" + v[i]);
        }
        for (var i = 0; i < 7; i++) 游戏日志.当前.Debug("缘分激活[" + i + "]==" + v[i]);
        if (当前获取缘分弟子 is { } d) d.缘分激活 = v;
        return true;
    }

    public void 向服务器读取甲弟子经脉信息() => 甲弟子经脉信息返回处理(服务器往来.提交(弟子请求.甲弟子经脉信息()));

    public bool 甲弟子经脉信息返回处理(byte[]? 回复) => 经脉返回(回复, 甲弟子容器);

    /// <summary>The 乙 meridians, in the 236 layout; no request of the game asks for them.</summary>
    public bool 乙弟子经脉信息返回处理(byte[]? 回复) => 经脉返回(回复, 乙弟子容器);

    private static bool 经脉返回(byte[]? 回复, Dictionary<int, 弟子newData> map)
    {
        if (服务器往来.成功回复(回复, 3) is not { } r) return false;
        int n = (ushort)r.ReadI16();
        // An entry is an id and three 2-byte counts, then ten ints: 2 + 6 + 40 = 48 bytes.
        if (r.Remaining < 48 * n) return false;
        for (var i = 0; i < n; i++)
        {
            int id = (ushort)r.ReadI16();
            var v = new int[13];
            for (var k = 0; k < 3; k++) v[k] = (ushort)r.ReadI16();
            for (var k = 3; k < 13; k++) v[k] = r.ReadI32();
            if (!map.TryGetValue(id, out var d)) continue;
            d.已经激活大经脉num = v[0];
            d.已经激活小经脉num = v[1];
            d.当前已经激活穴位num = v[2];
            d.经脉加攻 = v[3];
            d.经脉加防 = v[4];
            d.经脉加血 = v[5];
            d.经脉加内 = v[6];
            d.经脉加暴击 = v[7];
            d.经脉加防暴 = v[8];
            d.经脉加命中 = v[9];
            d.经脉加闪避 = v[10];
            d.经脉加格挡 = v[11];
            d.经脉加破招 = v[12];
        }
        return true;
    }

    // Recruitment (181) and the power-transfer preview (235).

    /// <summary>Recruits a disciple from souls: refused when owned or short of souls, else asks the server.</summary>
    public void 招募弟子方法(int id)
    {
        if (根据唯一ID获取弟子(id) is not null)
        {
            服务器往来.提示("该弟子已招募!");
            return;
        }
        if (查询弟子魂魄数量byID(id) < 招募所需魂魄(id))
        {
            服务器往来.提示("弟子魂魄不足!");
            return;
        }
        // The recruitment reply holds only the souls left, so the id has to be kept here for the
        // handler.
        当前招募id = id;
        向服务器发送招募();
    }

    public void 向服务器发送招募()
    {
        if (!招募返回处理(服务器往来.提交(弟子请求.招募(当前招募id)))) 服务器往来.提示("招募失败!");
    }

    public bool 招募返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 5) is not { } r) return false;
        var left = r.ReadI32();
        var id = 当前招募id;
        服务器往来.提示("招募成功!");
        var q = 品质of(id) ?? 品质.丙;
        游戏日志.当前.Debug("品质 == " + q);
        // The reply gives the remaining count, not the cost: with 34 souls and 4 left the stack
        // becomes 4, and at 0 it is removed.
        更新弟子魂魄(id, left);
        switch (q)
        {
            case 品质.甲: 新增甲级弟子(id); break;
            case 品质.乙: 新增乙级弟子(id); break;
            default: 新增丙级弟子(id); break;
        }
        // The sort inside 更新弟子魂魄 ran while the disciple was not yet owned; this one moves a
        // remaining stack behind those still to be recruited.
        弟子魂魄排序方法();
        return true;
    }

    public void 向服务器获取传功弟子(int 传功弟子id)
    {
        // Stored first, as the handler uses it both as the preview's key and as its 弟子ID.
        当前传功弟子id = 传功弟子id;
        if (!传功弟子返回处理(服务器往来.提交(弟子请求.传功弟子(传功弟子id)))) 服务器往来.提示("获取失败!");
    }

    /// <summary>235: the 37 amounts of the preview, kept under the source disciple's id.</summary>
    public bool 传功弟子返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 传功回复长度) is not { } r) return false;
        // The ints are split into 20 and 16 around the 8-byte 银两, matching the constructor's
        // parameter order.
        var v = new int[20];
        for (var i = 0; i < 20; i++) v[i] = r.ReadI32();
        var 银两 = r.ReadI64();
        var w = new int[16];
        for (var i = 0; i < 16; i++) w[i] = r.ReadI32();
        传功弟子容器[当前传功弟子id] = new 弟子传功Data(当前传功弟子id,
            v[0], v[1], v[2], v[3], v[4], v[5], v[6], v[7], v[8], v[9], v[10], v[11], v[12], v[13], v[14], v[15], v[16], v[17], v[18], v[19],
            银两, w[0], w[1], w[2], w[3], w[4], w[5], w[6], w[7], w[8], w[9], w[10], w[11], w[12], w[13], w[14], w[15]);
        return true;
    }
}
