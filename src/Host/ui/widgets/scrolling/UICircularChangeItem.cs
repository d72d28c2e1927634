using System.Numerics;
using Engine;
using Engine.UI;

namespace CircularScrollView;

/// <summary>A carousel's cell: its body grows and rises as it nears the centre.</summary>
public class UICircularChangeItem : UICircularItem
{
    public Transform? uiScrollView;
    public Transform? centerPos;
    public Transform? transBody;

    // Each runs over the distance from the centre, from 0 to 1.
    public Curve? scacurve;
    public Curve? offsetXcurve;
    public Curve? offsetYcurve;

    public float maxSca = 1.625f;
    public float maxOffsetX = 50;
    public float maxOffsetY = 67;

    // Half the distance to a neighbour in world units, which is also the way from the cell's corner to its middle.
    private float m_dua;
    private bool skippedFirstFrame;

    /// <summary>Only the first positive distance counts.</summary>
    public void SetSpacing(float distance)
    {
        if (m_dua <= 0 && distance > 0)
            m_dua = distance / 2;
    }

    protected override void Update()
    {
        if (transBody.OrNull() is not RectTransform body || !centerPos.IsAlive() || m_dua <= 0 || scacurve is null)
            return;
        if (!skippedFirstFrame)
        {
            skippedFirstFrame = true;
            return;
        }

        var fromCenter = m_dua + Transform.Position.X - centerPos.Position.X;
        var (distance, limit) = (Math.Abs(fromCenter), m_dua * 4.5f - 0.5f);
        var (scale, offset) = (1f, new Vector2(0, -maxOffsetY));
        if (limit > 0 && distance <= limit)
        {
            var t = distance / limit;
            scale = float.Lerp(maxSca, 1, scacurve.Evaluate(t));
            offset.X = distance <= 2 ? 0 : (offsetXcurve?.Evaluate(t) ?? 0) * maxOffsetX * Math.Sign(fromCenter);
            offset.Y *= offsetYcurve?.Evaluate(t) ?? 0;
        }
        body.LocalScale = new Vector3(scale, scale, 1);
        body.AnchoredPosition = offset;
    }
}
