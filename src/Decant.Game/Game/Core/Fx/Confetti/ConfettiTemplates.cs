using System.Numerics;
using Engine.Prefabs;
using Platform.Nodes;
using Platform.Templates;

namespace Game.Core.Fx.Confetti;

/// <summary>
/// The burst templates the confetti models name: a pop from one point, a party popper at either bottom
/// corner and a shower from above the top edge. Positions are in the 1080 × 1920 reference layout, from
/// its middle; a model raises each by its shift.
/// </summary>
public static class ConfettiTemplates
{
    public const string Pop = "ConfettiPop";
    public const string CannonLeft = "ConfettiCannonLeft";
    public const string CannonRight = "ConfettiCannonRight";
    public const string Shower = "ConfettiShower";

    public static PrefabsCollection Collection() => new(
        Template(Pop, Vector2.Zero, new ConfettiEmission { Count = 110, Shape = ConfettiShape.Pop, SpeedMin = 500f, SpeedMax = 1700f }),
        Template(CannonLeft, new Vector2(-540, 0), Cannon(62f)),
        Template(CannonRight, new Vector2(540, 0), Cannon(118f)),
        Template(Shower, Vector2.Zero, new ConfettiEmission
        {
            Count = 150,
            Shape = ConfettiShape.Shower,
            SpeedMin = 150f,
            SpeedMax = 450f,
            Gravity = 650f,
            Drag = 2.4f,
            LifeMin = 2.4f,
            LifeMax = 2.8f,
            Width = 1150f,
            Duration = 0.9f,
        }));

    private static ConfettiEmission Cannon(float direction) => new()
    {
        Count = 90,
        Shape = ConfettiShape.Cannon,
        Direction = direction,
        Spread = 34f,
        SpeedMin = 1500f,
        SpeedMax = 3000f,
        Drag = 2.6f,
    };

    private static ObjectTemplate Template(string name, Vector2 position, ConfettiEmission emission) => new(name, () =>
    {
        var root = new Node(name) { LocalPosition = new Vector3(position, 0) };
        var burst = root.AddComponent<ConfettiBurst>();
        burst.Emission = emission;
        root.AddComponent<ConfettiFxView>().Setup(burst, root);
        return root;
    });
}
