namespace Velkarin.Content.Theme;

/// <summary>Adjusts a widget and hands it back, so that a control and its settings take one line.</summary>
public static class Modifiers
{
    extension<T>(T widget)
        where T : Component
    {
        public T Named(string name) => widget.With(_ => widget.Object.Name = name);

        public T Hidden() => widget.With(_ => widget.Object.SetActive(false));

        /// <summary>Hides the widget for good unless it is offered.</summary>
        public T OnlyIf(bool offered) => offered ? widget : widget.Hidden();

        public T With(Action<T> set)
        {
            set(widget);
            return widget;
        }

        /// <summary>Adds a component to the widget's object.</summary>
        public T Plus(Component component) => widget.With(_ => widget.Object.Add(component));

        public T Plus<TAdded>(TAdded component, out TAdded added)
            where TAdded : Component => widget.Plus(added = component);

        /// <summary>Hands the widget's object to a script's field.</summary>
        public T Into(out SceneObject field)
        {
            field = widget.Object;
            return widget;
        }

        /// <summary>Hands a component of the widget's object, or else the first one below it, to a script's field.</summary>
        public T Into<TPart>(out TPart field)
            where TPart : Component
        {
            field =
                widget.Object.GetInChildren<TPart>(includeInactive: true)
                ?? throw new InvalidOperationException($"{widget} holds no {typeof(TPart).Name}.");
            return widget;
        }

        /// <summary>Adds children after those that the widget has.</summary>
        public T Holding(params Node[] children) =>
            widget.With(_ => widget.Object.With(children.SelectMany(child => child.Objects)));

        public T Size(float width, float height) => widget.Wide(width).Tall(height);

        public T Size(float side) => widget.Size(side, side);

        public T Wide(float width) =>
            widget.Shape(box => (box.WidthMode, box.Size) = (Sizing.Fixed, box.Size with { X = width }));

        public T Tall(float height) =>
            widget.Shape(box => (box.HeightMode, box.Size) = (Sizing.Fixed, box.Size with { Y = height }));

        /// <summary>Takes the width that a row has left, or all of any other parent's.</summary>
        public T FillWidth(float weight = 1) =>
            widget.Shape(box => (box.WidthMode, box.Weight, box.Size) = (Sizing.Fill, weight, box.Size with { X = 0 }));

        /// <summary>Takes the height that a column has left, or all of any other parent's.</summary>
        public T FillHeight(float weight = 1) =>
            widget.Shape(box =>
                (box.HeightMode, box.Weight, box.Size) = (Sizing.Fill, weight, box.Size with { Y = 0 })
            );

        public T Fill(float weight = 1) => widget.FillWidth(weight).FillHeight(weight);

        /// <summary>As large as the content, and at least this large.</summary>
        public T AtLeast(float width, float height = 0) =>
            widget.Shape(box =>
                (box.WidthMode, box.HeightMode, box.Size) = (Sizing.Fit, Sizing.Fit, new(width, height))
            );

        /// <summary>As tall as the content, and at least this tall; the width stays as it was set.</summary>
        public T TallAtLeast(float height) =>
            widget.Shape(box => (box.HeightMode, box.Size) = (Sizing.Fit, box.Size with { Y = height }));

        public T AtMost(float width, float height = float.PositiveInfinity) =>
            widget.Shape(box => box.MaxSize = new(width, height));

        /// <summary>Leaves any layout, and puts the widget's own corner or edge at that of its parent, moved by x and y.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => widget.Pin(anchor, anchor, new(x, y));

        /// <summary>As <c>At</c>, but with the widget's centre on that point: for badges and things that overhang.</summary>
        public T CentredAt(Vector2 anchor, float x = 0, float y = 0) => widget.Pin(anchor, null, new(x, y));

        /// <summary>Leaves any layout and covers the parent, less margins.</summary>
        public T Stretch(Edges margin = default) =>
            widget.Shape(box =>
            {
                (box.Floating, box.WidthMode, box.HeightMode) = (true, Sizing.Fixed, Sizing.Fixed);
                box.SpanParent(margin);
            });

        public T Turned(float degrees) => widget.With(_ => widget.Object.LocalEuler = new(0, 0, degrees));

        public T Padded(Edges padding) => widget.With(_ => widget.Get<Layout>()!.Padding = padding);

        /// <summary>Aligns a label's text or a layout's children.</summary>
        public T Align(Vector2 alignment) =>
            widget.With(_ =>
            {
                widget.Get<Label>()?.Alignment = alignment;
                widget.Get<Layout>()?.Alignment = alignment;
            });

        public T Left() => widget.Align(Anchor.Left);

        public T Right() => widget.Align(Anchor.Right);

        public T Tint(Color color) => widget.With(_ => widget.Get<Graphic>()!.Color = color);

        public T Alpha(float alpha) => widget.With(_ => widget.Object.GetOrAdd<CanvasGroup>().Alpha = alpha);

        /// <summary>Gives the widget a background, or another one.</summary>
        public T Skin(Sprite sprite) => widget.With(_ => widget.Object.GetOrAdd<Image>().Sprite = sprite);

        public T Masked() => widget.Plus(new Mask());

        /// <summary>Keeps the pointer from whatever lies behind.</summary>
        public T Solid() =>
            widget.With(_ => (widget.Get<Graphic>() ?? widget.Object.Add<HitArea>()).TakesPointer = true);

        /// <summary>Lets the pointer pass through the widget and all inside it.</summary>
        public T Untouchable() => widget.With(_ => widget.Object.GetOrAdd<CanvasGroup>().BlocksPointer = false);

        /// <summary>Draws the widget in an order of its own, outside any mask.</summary>
        public T Raised(int order, string layer = Sorting.InterfaceLayer) =>
            widget.Plus(
                new Canvas
                {
                    OverrideSorting = true,
                    SortingLayer = layer,
                    SortingOrder = order,
                }
            );

        /// <summary>Makes the whole widget a button.</summary>
        public ButtonEx OnClick(Action? click)
        {
            var button = widget.Solid().Object.GetOrAdd<ButtonEx>();
            button.Clicked += click;
            widget.Object.GetOrAdd<ControlLook>();
            return button;
        }

        public T Shiny() => widget.Plus(new ShinySweep());

        /// <summary>Grows into view each time it is shown.</summary>
        public T PopIn(float delay = 0) => widget.Plus(new Entrance { Scale = .8f, Delay = delay });

        /// <summary>Slides into view from an offset each time it is shown.</summary>
        public T SlideIn(float x, float y, float delay = 0) =>
            widget.Plus(new Entrance { From = new(x, y), Delay = delay });

        public T FadeIn(float delay = 0) => widget.Plus(new Entrance { Delay = delay });

        /// <summary>Eases out of view when it is hidden or destroyed, which scripts still see happen at once.</summary>
        public T PopOut() => widget.Plus(new Afterimage { Scale = .85f });

        public T FadeOut() => widget.Plus(new Afterimage());

        public T Pulsing(float amount = .05f) => widget.Plus(new Idling { Swell = amount });

        public T Bobbing(float height = 4) => widget.Plus(new Idling { Bob = height });

        public T Spinning(float degreesPerSecond = 12) => widget.Plus(new Idling { Spin = degreesPerSecond });

        /// <summary>An animator whose states can be played or triggered by name. The first is the default.</summary>
        public T Animate(params (string Name, Clip Clip)[] states) =>
            widget.Animate(
                states.Aggregate(new AnimatorGraph(), (graph, state) => graph.Triggered(state.Name, state.Clip))
            );

        public T Animate(AnimatorGraph graph) => widget.Plus(new Animator { Graph = graph, IgnoresTimeScale = true });

        T Shape(Action<Box> shape) => widget.With(_ => shape(Box.Of(widget.Object)));

        T Pin(Vector2 anchor, Vector2? hang, Vector2 offset) =>
            widget.Shape(box =>
                (box.Floating, box.AnchorMin, box.AnchorMax, box.Hang, box.Offset) = (
                    true,
                    anchor,
                    anchor,
                    hang,
                    offset
                )
            );
    }

    extension(Label label)
    {
        /// <summary>A text that needs no translation.</summary>
        public Label Saying(string text) => label.With(_ => label.Text = text);

        public Label Points(float size) => label.With(_ => label.FontSize = size);

        /// <summary>For what players wrote: tags are shown, not obeyed.</summary>
        public Label AsWritten() => label.With(_ => (label.Literal, label.Uppercase) = (true, false));

        /// <summary>Tags are shown, not obeyed, but the style's case stays: a title that holds a player's words.</summary>
        public Label Untagged() => label.With(_ => label.Literal = true);

        public Label OneLine() => label.With(_ => label.Wrap = false);

        public Label Wrapped() => label.With(_ => label.Wrap = true);

        public Label Golden() =>
            label.With(_ => (label.Color, label.Shade) = (Color.Hex(0xFFF8A8), Color.Hex(0xFFAA40)));
    }
}
