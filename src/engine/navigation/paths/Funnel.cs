/*
 * Keeps a wedge from the last corner, the apex, through the gates seen so far, and adds a corner
 * when the next gate falls outside it. Corners are appended to the list, with the end but without
 * the start.
 */
namespace Tagrun.Engine.Navigation;

/// <summary>Pulls a string tight through a row of gates, leaving only the corners that it bends round.</summary>
static class Funnel
{
    public static void Pull(Vector2 start, List<(Vector2 Left, Vector2 Right)> gates, Vector2 end, List<RouteCorner> corners)
    {
        var (apex, left, right) = (start, start, start);
        var (leftGate, rightGate) = (-1, -1);
        for (var i = 0; i <= gates.Count; i++)
        {
            var gate = i < gates.Count ? gates[i] : (Left: end, Right: end);
            if (IsLeftOf(apex, left, gate.Right))
            {
                // The loop then resumes at the gate after the corner's own, since the later ones
                // were judged from the old apex.
                i = BendAt(left, leftGate);
            }
            else if (IsLeftOf(apex, gate.Left, right))
            {
                i = BendAt(right, rightGate);
            }
            else
            {
                // A side moves only inwards, but one that still lies on the apex gives a cross
                // product of zero and so takes any gate.
                if (!IsLeftOf(apex, gate.Right, right)) (right, rightGate) = (gate.Right, i);
                if (!IsLeftOf(apex, left, gate.Left)) (left, leftGate) = (gate.Left, i);
            }
        }
        corners.Add(new RouteCorner(end));

        int BendAt(Vector2 corner, int gate)
        {
            corners.Add(new RouteCorner(corner));
            apex = left = right = corner;
            return leftGate = rightGate = gate;
        }
    }

    static bool IsLeftOf(Vector2 apex, Vector2 edge, Vector2 point) => Vector2.Cross(edge - apex, point - apex) > 0f;
}
