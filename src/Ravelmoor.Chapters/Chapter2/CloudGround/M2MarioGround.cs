namespace Ravelmoor.Chapters.Chapter2;

/// <summary>The cloud ground of Toby's first game, where clouds drift by and a pipe wants tapping.</summary>
public sealed class M2MarioGround : MPanelBase
{
    const float Edge = 750;
    const float CanvasPerWorldUnit = 100;
    const int Patience = 10;

    public Image[] m_CloudImage = [];

    /// <summary>Each cloud's speed, in world units a second.</summary>
    public float[] m_CloudTimes = [];

    public void OnClickPipeline()
    {
        SaveInt("InPipeline", GetInt("InPipeline") + 1);
        if (GetInt("InPipeline") > Patience)
            SaveDo("InPipeline10");
    }

    protected override void OnUpdate()
    {
        float angle = float.DegreesToRadians(Node.WorldAngle);
        var left = -new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        foreach (var (cloud, speed) in m_CloudImage.Zip(m_CloudTimes))
        {
            var node = cloud.Node;
            node.WorldPosition += left * World.Clock.DeltaTime * speed * CanvasPerWorldUnit;
            if (node.LocalPosition.X < -Edge)
                node.LocalPosition = node.LocalPosition with { X = Edge };
        }
    }
}
