namespace Velkarin.Game.Tutorial;

/// <summary>The arrow that bobs beside whatever the player is to tap. It is a child of that object.</summary>
public sealed class SelectionArrow : Component
{
    public enum AxisMovement
    {
        Vertical,
        Horizontal,
        None,
    }

    const int TopOrder = 5000;

    public float yScale = 5;
    public float xScale = 5;
    public float timeScale = .2f;
    public SceneObject? newParent;
    public bool isInitialized;

    /// <summary>The local position around which it bobs.</summary>
    public Vector3 p;
    public AxisMovement movement;
    public float t;

    public void reParent(SceneObject newParent, AxisMovement movement, float fixedX, float fixedY)
    {
        if (movement == AxisMovement.Horizontal)
        {
            Object.LocalPosition = new(fixedX != 0 ? fixedX : -.5f * (newParent.Parent?.Box?.Width ?? 0), fixedY, 0);
            Object.Rotate(new(0, 0, 90));
            this.movement = movement;
        }
        else if (fixedX != 0 || fixedY != 0)
            Object.LocalPosition = new(fixedX, fixedY, 0);
        MoveUnder(newParent);
    }

    public void TopFocusCanvas() => TutorialCanvasOrder.Lift(Object, TopOrder);

    protected override void OnFixedUpdate()
    {
        t += Time.FixedStep * 50 / (Time.Scale > .5f ? Time.Scale : 1);
        if (!isInitialized)
        {
            isInitialized = true;
            MoveUnder(newParent ?? Object.Parent);
        }
        Object.LocalPosition = p + Swing(MathF.Sin(t * timeScale));
    }

    /// <summary>How far from its base position the bob takes it, at a share of its full swing from -1 to 1.</summary>
    public Vector3 Swing(float share) =>
        movement == AxisMovement.Vertical ? new(0, share * yScale, 0) : new(share * xScale * 1.5f, 0, 0);

    void MoveUnder(SceneObject? parent)
    {
        p = Object.LocalPosition;
        if (parent != Object.Parent)
            Object.SetParent(parent);
    }
}
