namespace Velkarin.Game;

/// <summary>Moves its object with O and P, Q and A, by a fixed step each frame.</summary>
public sealed class SimpleKeyControl : Component
{
    public float speed = 0.5f;

    protected override void OnUpdate() =>
        Object.Position +=
            (Object.Right * CameraOrbit.Axis(Keys.P, Keys.O) + Object.Forward * CameraOrbit.Axis(Keys.Q, Keys.A))
            * speed;
}

/// <summary>Keeps its object at its parent's origin.</summary>
public sealed class LockToZero : Component
{
    protected override void OnStart()
    {
        if (Object.LocalPosition.Length() > 0.1f)
            Log.Warning("<b>LockToIndex</b> El objeto debe estar en el punto (0,0,0).\n" + Util.GetPath(Object));
        Object.LocalPosition = Vector3.Zero;
    }
}

public sealed class DebugOverlay : Component
{
    public Label info = null!;

    public void log(string text) => info.Text = text;
}

/// <summary>Names the parts of a scene that bear on its drawing cost.</summary>
public sealed class QualityManager : Component
{
    public Light? shadowMapLight;
    public SceneObject? sceneRoot;
    public List<SceneObject> listGroundObjects = [];
}

public sealed class SharedControl : Component;
