namespace Kettlewick.Minimap;

/// <summary>Outlines a circle of <see cref="radius"/> round its object with its line renderer, in the plane of the X and Y axes.</summary>
public class DrawRadar : Behaviour
{
    public float ThetaScale = 0.01f;
    public float radius = 3f;
    public int Size;
    public float Theta;

    private LineRenderer? line;

    protected override void Start() => line = GetComponent<LineRenderer>();

    protected override void Update()
    {
        if (line == null || ThetaScale <= 0f) return;
        Theta = 0f;
        Size = (int)(1f / ThetaScale + 1f);
        line.positionCount = Size;
        var own = transform.position;
        for (int i = 0; i < Size; i++)
        {
            Theta += ThetaScale * 2f * MathF.PI;
            line.SetPosition(i, new Vector3(own.X + radius * MathF.Cos(Theta), own.Y + radius * MathF.Sin(Theta), 0f));
        }
    }
}
