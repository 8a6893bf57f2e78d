using System.Numerics;
using Vestrel.Engine.Input;

namespace Vestrel.Engine.UI;

/// <summary>
/// A value between a minimum and a maximum, shown by a fill and a handle that run from left to
/// right. Pressing or dragging in the track sets the value under the pointer.
/// </summary>
public class Slider : Selectable, IDragHandler
{
    private float _min;
    private float _max = 1f;
    private float _value;
    private bool _wholeNumbers;
    private RectTransform? _fillRect;
    private RectTransform? _handleRect;

    public Slider()
    {
        OnValueChanged = new UiEvent<float>(this);
    }

    /// <summary>Fires with the new value whenever it changes (not for <see cref="SetValueWithoutNotify"/>).</summary>
    public UiEvent<float> OnValueChanged { get; }

    public float MinValue
    {
        get => _min;
        set
        {
            _min = Finite(value, 0f);
            Set(_value, true);
        }
    }

    public float MaxValue
    {
        get => _max;
        set
        {
            _max = Finite(value, 1f);
            Set(_value, true);
        }
    }

    /// <summary>When set, the value is rounded to whole numbers.</summary>
    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            Set(_value, true);
        }
    }

    public float Value
    {
        get => _value;
        set => Set(value, true);
    }

    /// <summary>The value as a share of the range, 0 at the minimum and 1 at the maximum.</summary>
    public float NormalizedValue
    {
        get => _max == _min ? 0f : Math.Clamp((_value - _min) / (_max - _min), 0f, 1f);
        set => Value = _min + (_max - _min) * Finite(value, 0f);
    }

    /// <summary>The fill, stretched from the track's left edge to the value.</summary>
    public RectTransform? FillRect
    {
        get => _fillRect;
        set
        {
            _fillRect = value;
            ShowValue();
        }
    }

    /// <summary>The handle, placed at the value; its parent is the track the pointer is read against.</summary>
    public RectTransform? HandleRect
    {
        get => _handleRect;
        set
        {
            _handleRect = value;
            ShowValue();
        }
    }

    public void SetValueWithoutNotify(float value) => Set(value, false);

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        FollowPointer(e);
    }

    public void OnDrag(PointerEventData e) => FollowPointer(e);

    private void FollowPointer(PointerEventData e)
    {
        if (!IsInteractable) return;
        if (TryGetTrackShare(e.Position, out var share)) NormalizedValue = share;
    }

    /// <summary>
    /// The horizontal share of the track under a canvas point: the handle's parent when there is a
    /// handle, else the fill's parent, else the slider itself. False when the track has no width.
    /// </summary>
    protected bool TryGetTrackShare(Vector2 canvasPoint, out float share)
    {
        share = 0f;
        var track = _handleRect?.GameObject.Parent?.Rect ?? _fillRect?.GameObject.Parent?.Rect ?? Rect;
        var rect = track.Rect;
        if (!(rect.Width > 0) || !Matrix3x2.Invert(track.LocalToCanvas, out var toLocal)) return false;
        var local = Vector2.Transform(canvasPoint, toLocal);
        share = Math.Clamp((local.X - rect.X) / rect.Width, 0f, 1f);
        return float.IsFinite(share);
    }

    private void Set(float value, bool notify)
    {
        var lo = Math.Min(_min, _max);
        var hi = Math.Max(_min, _max);
        var v = Finite(value, _value);
        if (_wholeNumbers) v = MathF.Round(v, MidpointRounding.AwayFromZero);
        v = Math.Clamp(v, lo, hi);
        if (v == _value) return;
        _value = v;
        ShowValue();
        if (notify) OnValueChanged.Invoke(v);
    }

    private void ShowValue()
    {
        var t = NormalizedValue;
        if (_fillRect is not null)
        {
            _fillRect.AnchorMin = _fillRect.AnchorMin with { X = 0f };
            _fillRect.AnchorMax = _fillRect.AnchorMax with { X = t };
        }
        if (_handleRect is not null)
        {
            _handleRect.AnchorMin = _handleRect.AnchorMin with { X = t };
            _handleRect.AnchorMax = _handleRect.AnchorMax with { X = t };
        }
    }

    private static float Finite(float value, float fallback) => float.IsFinite(value) ? value : fallback;
}
