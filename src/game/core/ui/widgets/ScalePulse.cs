/*
 * Each Step moves the target towards one end, and the direction is kept between calls.
 */
namespace Tagrun.Game;

/// <summary>Swings a scale between two ends, turning round just short of each.</summary>
sealed class ScalePulse(Vector3 minScale, Vector3 maxScale)
{
    const float Eps = 0.05f;

    /// <summary>
    /// Only X decides the turn: for ends of 1 and 1.2, above 1.15 it shrinks and below 1.05 it
    /// grows.
    /// </summary>
    readonly float exprctedMin = minScale.X + Eps, exprctedMax = maxScale.X - Eps;
    bool isShrinking;

    public void Step(Transform target, float distance)
    {
        if (target.LocalScale.X > exprctedMax) isShrinking = true;
        else if (target.LocalScale.X < exprctedMin) isShrinking = false;

        var targetValue = isShrinking ? minScale : maxScale;
        target.LocalScale = Vector3.MoveTowards(target.LocalScale, targetValue, distance);
    }
}
