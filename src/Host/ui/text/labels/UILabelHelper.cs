/*
 * Writes a label's text from an id, and its colours, shadow and outline from a preset. Setting
 * TextID looks the id up in UILanguageHelper, while Execute passes CurStyle to
 * ApplyLabelStyleEditor. That method sets the text colour, then has ApplyEffect bring one Shadow
 * and one OutlineCustom into line with the preset, and collects from each step whether anything
 * changed.
 */
using Engine.UI;

/// <summary>Prepares a label while it is authored: its text from the language table, its look from a preset.</summary>
public class UILabelHelper : Behaviour
{
    /// <summary>
    /// Compared with squared differences, so two values count as equal when they lie less than
    /// 0.00001 apart.
    /// </summary>
    private const float Negligible = 1e-10f;

    public UILabelStyle CurStyle;

    [Saved]
    private string? m_text_id;

    [Transient]
    public string? TextID
    {
        get => m_text_id;
        set
        {
            if (value == m_text_id)
                return;
            m_text_id = value;
            if (GetComponent<Text>() is not { } label)
            {
                Loger.Error("UILabelHelper Cannot Find Text:" + Name);
                return;
            }
            label.text = UILanguageHelper.Instance.GetText(value);
            // Switching the object off and on makes its components go through disabling and
            // enabling with the new text in place. It ends up active even if it was not before.
            SceneObject.SetActive(false);
            SceneObject.SetActive(true);
        }
    }

    public void Execute()
    {
        if (GetComponent<Text>() is { } label)
            ApplyLabelStyleEditor(label, CurStyle, false, false);
        else
            Loger.Error("UILabelHelper Cannot Find Text:" + Name);
    }

    /// <summary>Applies a preset and tells whether anything changed. The font size is always kept.</summary>
    public bool ApplyLabelStyleEditor(Text handle_text, UILabelStyle handle_style, bool keep_size, bool keep_outline)
    {
        // Stored before the checks, so an unknown style is remembered too.
        CurStyle = handle_style;
        if (UILabelStyleInfoMgr.GetStyleInfo(handle_style) is not { } style)
        {
            Log.Warning($"Cannot Find Label Style!{(int)handle_style}");
            return false;
        }
        // Custom has an entry in the table, so it gives no warning, but it leaves the label as it
        // is.
        if (handle_style == UILabelStyle.Custom)
            return false;

        var changed = Differs(handle_text.Color, style.font_color);
        handle_text.Color = style.font_color;
        var obj = handle_text.SceneObject;
        var effects = obj.GetComponents<Shadow>();
        // A preset uses at most one shadow and one outline. With more components than that, only
        // the text colour is applied.
        if (effects.Length > 2)
        {
            Log.Error($"Cannot Add MultiComp! Object:{obj.Name}");
            return changed;
        }

        // OutlineCustom is itself a Shadow, so it has to be excluded here; otherwise the shadow
        // step could recolour or destroy the outline.
        var shadow = effects.LastOrDefault(effect => effect is not OutlineCustom);
        var outline = effects.OfType<OutlineCustom>().LastOrDefault();
        changed |= ApplyEffect(obj, ref shadow, style.shadow_offset, style.shadow_color, keep_outline);
        changed |= ApplyEffect(obj, ref outline, style.outline_distance, style.outline_color, keep_outline);
        // The outline is null here when the preset has none, because ApplyEffect clears the
        // reference after destroying the component.
        if (outline is null || keep_outline || !Differs(outline.EffectOffset, style.outline_offset))
            return changed;
        outline.EffectOffset = style.outline_offset;
        return true;
    }

    /// <summary>Adds, adjusts or, for a distance of zero, removes an effect, and tells whether anything changed.</summary>
    private static bool ApplyEffect<T>(SceneObject obj, ref T? effect, Vector2 distance, Color color, bool keepDistance)
        where T : Shadow, new()
    {
        var existed = effect is not null;
        if (!Differs(distance, Vector2.Zero))
        {
            if (effect is not null)
                DestroyImmediate(effect);
            effect = null;
            return existed;
        }
        effect ??= obj.AddComponent<T>();
        distance = keepDistance ? effect.EffectDistance : distance;
        // Has to be worked out before the assignment below, after which nothing would differ any
        // more.
        var changed = !existed || Differs(effect.EffectColor, color) || Differs(effect.EffectDistance, distance);
        (effect.EffectColor, effect.EffectDistance) = (color, distance);
        return changed;
    }

    private static bool Differs(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) >= Negligible;

    private static bool Differs(Color a, Color b) =>
        new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).LengthSquared() >= Negligible;
}
