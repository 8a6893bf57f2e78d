using Vestrel.Engine.Logging;
using System.Globalization;
using System.Numerics;
using Vestrel.Engine.UI;

namespace Vestrel.Game.ui;

/// <summary>
/// A virtual scroll list: it stands for <see cref="dataCount"/> items of one size along one axis
/// but keeps as objects only the items in view, plus the one crossing each edge. Items are copies
/// of one template (the first child of the content, marked <see cref="可复制模板"/>); an item that
/// leaves the view is hidden and queued, one that comes into view is taken from the queue (first
/// in, first out) or newly copied, and handed to <see cref="renderHandler"/> with its data index.
/// </summary>
/// <remarks>
/// Axis positions are measured from the content's start edge: item k sits at k × item size, and
/// C, the content's position along the axis, is how far it is scrolled (negative once scrolled
/// towards the end), so C + p is where an item at p starts in the view. The specialisations turn
/// engine coordinates into this convention. The content and its template child must be in place
/// when the component wakes. Moving the content recycles rows at both ends until the view is
/// covered again; a jump past every visible row refills the view from the row at its start.
/// </remarks>
public abstract class LupoScroll : ScrollView
{
    /// <summary>Fills one item: its data index, its rect and its index among all items the list made (fixed for the object).</summary>
    public delegate void RenderDelegate(int index, RectTransform item, int poolIndex);

    private readonly List<RectTransform> _可见 = new();
    private readonly List<RectTransform> _全部 = new();
    private readonly Queue<RectTransform> _空闲 = new();
    private readonly Dictionary<RectTransform, int> _poolIndex = new();
    private string?[] _names = [];
    private RectTransform? _模板;
    private float _尺寸;
    private Vector2 _contentLastAnchoredPosition;
    private bool _missingTemplateLogged;

    /// <summary>The list's own rect; its length along the axis is the visible length.</summary>
    public RectTransform? rtf { get; private set; }

    public int dataCount { get; private set; }

    /// <summary>Data index of the first visible item.</summary>
    public int _startIndex { get; private set; }

    /// <summary>Data index of the last visible item.</summary>
    public int _endIndex { get; private set; }

    /// <summary>The visible items, in data order (the first is <see cref="_startIndex"/>).</summary>
    public IReadOnlyList<RectTransform> _items => _可见;

    /// <summary>Every item the list made, visible or not, in making order; an item's place here is its pool index.</summary>
    public IReadOnlyList<RectTransform> _pool => _全部;

    /// <summary>Hidden items waiting for reuse, first in first out.</summary>
    public IReadOnlyCollection<RectTransform> _poolFree => _空闲;

    /// <summary>The item template (a hidden child of the content).</summary>
    public RectTransform? _itemTemplate => _模板;

    /// <summary>The template's length along the axis, fixed at set-up.</summary>
    public float _itemSize => _尺寸;

    /// <summary>The render callback; the row framework sets it, replacing any earlier one.</summary>
    public RenderDelegate? renderHandler { get; set; }

    /// <summary>The length of a size along the axis.</summary>
    public abstract float GetDimension(Vector2 size);

    /// <summary>A position along the axis, growing towards the list's end.</summary>
    public abstract float GetPos(Vector2 position);

    /// <summary>The position for axis position <paramref name="p"/>.</summary>
    public abstract Vector2 GetVector(float p);

    /// <summary>The template's object.</summary>
    public Vestrel.Engine.Scene.GameObject? GetItemTemplateObject() => _模板?.GameObject;

    /// <summary>The template (every index has the same one).</summary>
    public RectTransform? GetItemTemplate(int index) => _模板;

    protected override void Awake()
    {
        BeforeSetUp();
        rtf = Rect;
        Init();
        GetComponent<I滚动行框架>()?.Init();
    }

    /// <summary>What the axis sets on the scroll view before the common set-up.</summary>
    protected abstract void BeforeSetUp();

    protected override void Start() => Refresh();

    /// <summary>The common set-up: the content's first child becomes the hidden template, any other child goes.</summary>
    public void Init()
    {
        var content = Content;
        if (content is not null)
        {
            var children = content.GameObject.Children;
            for (var i = 0; i < children.Count; i++)
            {
                var child = children[i];
                if (child.IsDestroyed || child.Rect == _模板) continue;
                if (_模板 is null)
                {
                    _模板 = child.Rect;
                    child.SetActive(false);
                }
                else
                {
                    child.Destroy();
                }
            }
        }
        _尺寸 = _模板 is null ? 0f : GetDimension(_模板.CurrentRect().Size);
        _startIndex = _endIndex = 0;
        _可见.Clear();
        _全部.Clear();
        _空闲.Clear();
        _poolIndex.Clear();
    }

    /// <summary>Sets the item count, sizes the content to hold that many items and redraws.</summary>
    public void SetCount(int count)
    {
        dataCount = count;
        var content = Content;
        if (content is not null && _模板 is not null)
        {
            var size = _模板.CurrentRect().Size;
            var d = content.SizeDelta;
            content.SizeDelta = Horizontal ? new Vector2(size.X * count, d.Y) : new Vector2(d.X, size.Y * count);
        }
        Refresh();
    }

    /// <summary>Redraws the visible items from the current first index (from the start when it is past the count).</summary>
    public void Refresh()
    {
        foreach (var item in _全部) item.GameObject.SetActive(false);
        var p = _可见.Count > 0 ? GetPos(_可见[0].AnchoredPosition) : 0f;
        for (var i = _可见.Count - 1; i >= 0; i--) RemoveFromItems(i);
        if (_startIndex >= dataCount)
        {
            _startIndex = 0;
            p = 0f;
        }
        Fill(_startIndex, p);
    }

    /// <summary>Makes the items from <paramref name="start"/> on at <paramref name="p"/> until one crosses the far edge.</summary>
    private void Fill(int start, float p)
    {
        var content = Content;
        if (content is null) return;
        var length = VisibleLength();
        var c = GetPos(content.AnchoredPosition);
        _startIndex = start;
        for (var index = start; index < dataCount; index++)
        {
            var item = CreateItem(index);
            if (item is null) break;
            _可见.Add(item);
            item.AnchoredPosition = GetVector(p);
            _endIndex = index;
            p = GetPos(item.AnchoredPosition) + _尺寸;
            if (p + c > length) break;
        }
    }

    /// <summary>Takes an item for data index <paramref name="index"/> (a queued one first, else a new copy), shows and renders it.</summary>
    public RectTransform? CreateItem(int index)
    {
        RectTransform item;
        if (_空闲.Count == 0)
        {
            if (_模板 is null || Content is null)
            {
                if (!_missingTemplateLogged) World.Log.Error($"The list '{Name}' has no item template.");
                _missingTemplateLogged = true;
                return null;
            }
            var copy = 可复制模板.复制(_模板.GameObject, Content.GameObject);
            if (copy is null) return null;
            item = copy.Rect;
            _poolIndex[item] = _全部.Count;
            _全部.Add(item);
        }
        else
        {
            item = _空闲.Dequeue();
        }
        var go = item.GameObject;
        go.SiblingIndex = index;
        go.Name = ItemName(index);
        go.SetActive(true);
        RenderHandler(index, item);
        return item;
    }

    /// <summary>Hides the visible item at <paramref name="position"/> and queues it for reuse.</summary>
    public void RemoveFromItems(int position)
    {
        var item = _可见[position];
        item.GameObject.SetActive(false);
        _空闲.Enqueue(item);
        _可见.RemoveAt(position);
    }

    /// <summary>Calls the render callback, when there is one, with the item's pool index.</summary>
    public void RenderHandler(int index, RectTransform item) => renderHandler?.Invoke(index, item, _poolIndex[item]);

    protected override void SetContentAnchoredPosition(Vector2 position)
    {
        base.SetContentAnchoredPosition(position);
        var content = Content;
        if (content is null) return;
        if (Vector2.DistanceSquared(content.AnchoredPosition, _contentLastAnchoredPosition) < 9.9999994e-11f)
            content.AnchoredPosition = new Vector2(MathF.Round(_contentLastAnchoredPosition.X, 2), MathF.Round(_contentLastAnchoredPosition.Y, 2));
        _contentLastAnchoredPosition = content.AnchoredPosition;
        FollowContent();
    }

    /// <summary>Also catches up after a move that bypassed the scroll view's own step, or a change of the view's size.</summary>
    protected override void LateUpdate()
    {
        base.LateUpdate();
        FollowContent();
    }

    /// <summary>Adds and recycles items at both ends until the visible length is covered again.</summary>
    private void FollowContent()
    {
        var content = Content;
        if (content is null || _可见.Count == 0 || _尺寸 <= 0f) return;
        var length = VisibleLength();
        var c = GetPos(content.AnchoredPosition);
        JumpIfOutOfView(c, length);
        // Each round moves at most one item at each end; the bound only guards against a view
        // whose length is not finite.
        for (var round = 0; round <= dataCount + 2; round++)
        {
            var changed = StepHead(c);
            changed |= StepTail(c, length);
            if (!changed) break;
        }
    }

    private bool StepHead(float c)
    {
        var first = GetPos(_可见[0].AnchoredPosition);
        if (c + first > 0f)
        {
            if (_startIndex <= 0) return false;
            var item = CreateItem(_startIndex - 1);
            if (item is null) return false;
            item.AnchoredPosition = GetVector(first - _尺寸);
            item.GameObject.SetAsFirstSibling();
            _startIndex--;
            _可见.Insert(0, item);
            return true;
        }
        if (c + first + _尺寸 < 0f && _可见.Count > 1)
        {
            _startIndex++;
            RemoveFromItems(0);
            return true;
        }
        return false;
    }

    private bool StepTail(float c, float length)
    {
        var last = GetPos(_可见[^1].AnchoredPosition);
        if (length > c + last + _尺寸)
        {
            if (_endIndex >= dataCount - 1) return false;
            var item = CreateItem(_endIndex + 1);
            if (item is null) return false;
            item.AnchoredPosition = GetVector(last + _尺寸);
            _可见.Add(item);
            _endIndex++;
            return true;
        }
        if (length < c + last && _可见.Count > 1)
        {
            RemoveFromItems(_可见.Count - 1);
            _endIndex--;
            return true;
        }
        return false;
    }

    /// <summary>When no visible item is in view any more, starts again from the row at the view's start.</summary>
    private void JumpIfOutOfView(float c, float length)
    {
        var first = GetPos(_可见[0].AnchoredPosition);
        var last = GetPos(_可见[^1].AnchoredPosition);
        if (c + last + _尺寸 > 0f && c + first < length) return;
        var start = (int)Math.Clamp(MathF.Floor(-c / _尺寸), 0f, Math.Max(0, dataCount - 1));
        if (start == _startIndex) return;
        for (var i = _可见.Count - 1; i >= 0; i--) RemoveFromItems(i);
        Fill(start, start * _尺寸);
    }

    private float VisibleLength() => rtf is null ? 0f : GetDimension(rtf.CurrentRect().Size);

    private string ItemName(int index)
    {
        if (index >= _names.Length) Array.Resize(ref _names, Math.Max(index + 1, Math.Max(16, _names.Length * 2)));
        return _names[index] ??= "item" + index.ToString(CultureInfo.InvariantCulture);
    }
}
