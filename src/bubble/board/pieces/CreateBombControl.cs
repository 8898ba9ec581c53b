namespace Prindle.Bubbles;

/// <summary>
/// A flower that grows a bomb in one of its three pods with each landing elsewhere, and hands all three out on the
/// fourth. A hit on the flower itself takes one back.
/// </summary>
public sealed class CreateBombControl(Bubble bubble, Transform center, IReadOnlyList<Transform> pods)
    : Component, IVisibilityListener
{
    const float StepDegrees = 60, TurnSeconds = 0.2f;

    bool CanCreateBomb;
    float rotateAngle;

    /// <summary>The pods that are full.</summary>
    public int shootCount { get; private set; }

    public void OnBecameVisible()
    {
        CanCreateBomb = true;
        Fill(0);
    }

    public void OnBecameInvisible() => CanCreateBomb = false;

    /// <summary>A shot has landed elsewhere.</summary>
    public void CreateBombStart()
    {
        if (!CanCreateBomb)
            return;

        Turn(-StepDegrees);
        if (shootCount < pods.Count)
        {
            Fill(shootCount + 1);
            return;
        }

        Fill(0);
        bubble.Level.BombCreators.GiveBombBubble([.. pods.Select(pod => pod.Position)]);
    }

    /// <summary>A shot has touched the flower whose top piece is in a cell, which may be another flower.</summary>
    public void HitCreate(Index cell)
    {
        if (cell != bubble.Cell)
        {
            CreateBombStart();
            return;
        }

        Fill(Math.Max(0, shootCount - 1));
        Turn(StepDegrees);
    }

    void Turn(float degrees)
    {
        rotateAngle += degrees;
        Tween.TurnLocal(center, new Vector3(0, 0, rotateAngle), TurnSeconds);
    }

    void Fill(int count)
    {
        shootCount = count;
        foreach (var (place, pod) in pods.Index())
            Tween.Scale(pod, place < count ? 1 : 0, TurnSeconds).Eased(place < count ? Ease.OutBack : Ease.InQuad);
    }
}
