namespace Velkarin.Engine;

/// <summary>A value in a range, shown from left to right. Without a handle it is a plain bar.</summary>
public sealed class Slider : Element
{
    float value;

    /// <summary>Raised whenever the value changes, by the pointer or by a script.</summary>
    public Action<float>? Changed { get; set; }

    public Image? Fill { get; set; }

    /// <summary>Slides across its parent.</summary>
    public Box? Handle { get; set; }

    public bool WholeNumbers { get; set; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    }
    public float Max
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    } = 1;

    public float Value
    {
        get => value;
        set
        {
            float before = this.value,
                wanted = WholeNumbers ? MathF.Round(value) : value;
            this.value = float.IsNaN(wanted) ? Min : Math.Clamp(wanted, Min, Math.Max(Min, Max));
            Show();
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>The value's place in the range, from 0 to 1.</summary>
    public float Fraction
    {
        get => Max > Min ? (value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    protected override void OnEnable() => Show();

    void Show()
    {
        Fill?.FillAmount = Fraction;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new(Fraction, .5f);
    }
}

/// <summary>Lets the pointer set the <see cref="Slider"/> beside it. A bar has none, so it never steals a list's drag.</summary>
public sealed class SliderGrip : Control, IDragHandler
{
    public override void OnPress(Pointer pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (!IsUsable || Object.Get<Slider>() is not { } slider)
            return;
        var track = slider.Handle?.Object.Parent?.Box ?? Box;
        slider.Fraction = (ToLocal(track, pointer).X - track.Rect.X) / track.Width;
    }
}
