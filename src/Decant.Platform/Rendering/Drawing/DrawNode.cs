using Platform.Ui;

namespace Platform.Rendering.Drawing;

/// <summary>
/// The draw step of one kind of graphic. A graphic names its kind's node (<see cref="Graphic.DrawNode"/>), and
/// the scene renderer calls it for every enabled graphic it walks past, so a new kind of graphic brings its own
/// node and changes nothing else. Nodes hold no per-graphic state: one instance serves every graphic of its kind.
/// </summary>
public abstract class DrawNode
{
    /// <summary>Draws <paramref name="graphic"/> at the product of its canvas groups' <paramref name="alpha"/>.</summary>
    public abstract void Draw(Graphic graphic, DrawContext context, float alpha);

    /// <summary>The colour faded by the canvas groups above it.</summary>
    protected static Color Tint(Color c, float alpha) => alpha >= 1f ? c : c with { A = c.A * alpha };

    /// <summary>
    /// The pressed or disabled tint of the control this graphic shows: the control's target graphic, or,
    /// without one, the first image on the control's own node.
    /// </summary>
    protected static Color StateTint(Graphic graphic)
    {
        if (graphic.TintSource is { } source) return source.Enabled ? source.StateTint : Color.White;
        var components = graphic.Node.ComponentList;
        Selectable? control = null;
        Graphic? first = null;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Selectable { Enabled: true, TargetGraphic: null } s when control == null: control = s; break;
                case Image or RawImage when first == null: first = (Graphic)components[i]; break;
            }
        }
        return control != null && first == graphic ? control.StateTint : Color.White;
    }
}
