/*
 * Tests CameraController with simulated keys, wheel, fingers and mouse. Mount puts the camera
 * under a rig that carries the controller, so zoom shows in the camera's local z and orbiting in
 * the rig's rotation. Movement is eased over time, which is why the tests run the stage for a
 * while before they read a position.
 */
using Wendle.Framework.Props;
using Wendle.Testing;
using static Wendle.Testing.InterfaceStage;

namespace Wendle.Framework.Tests.Props;

public class CameraControllerTests
{
    [Fact]
    public void The_keys_pan_and_the_wheel_draws_the_camera_in_to_its_limit()
    {
        using var stage = new InterfaceStage();
        stage.Camera.Node.Position = new Vector3(0, 0, -10);
        Node.Create("mark").Add(new SpriteRenderer { Sprite = new Sprite("mark", Texture.Solid(Red, 40, 40)) });
        Mount(stage, new() { useMouse = true, canMove = true, moveSpeed = 2, canStretch = true, stretchSpeed = 10, clampDis = new(4, 20) });

        stage.App.Input.Push(InputEvent.KeyDown(Key.Right));
        stage.Run(1);
        stage.Send(InputEvent.KeyUp(Key.Right));
        // One second at speed 2 moves the camera 2 units to the right, so the mark, seen from 10
        // units away, appears 200 pixels to the left.
        Assert.Equal(Red, stage.ColorAt(At(-200, 0)));

        // The cases build on each other. Two notches go from -10 to -8, one unit per notch; 50
        // more stop at the near limit of 4, and 50 back stop at the far limit of 20.
        foreach (var (notches, z) in new[] { (2, -8), (50, -4), (-50, -20) })
        {
            stage.Send(InputEvent.Wheel(new Vector2(0, notches)));
            stage.Run(2);
            Assert.Equal(z, stage.Camera.Node.LocalPosition.Z, 0.01f);
        }
    }

    /// <summary>
    /// The fingers start 100 pixels apart. Spreading them by 3 pixels moves the camera 3 units,
    /// while 1.5 pixels are below the threshold and do nothing.
    /// </summary>
    [Theory]
    [InlineData(103, 3)]
    [InlineData(101.5f, 0)]
    public void A_pinch_counts_from_two_pixels(float apart, float z)
    {
        using var stage = new InterfaceStage();
        Mount(stage, new() { useTouch = true, canStretch = true, stretchSpeed = 60, ignoreClampDis = true });
        float start = stage.Camera.Node.LocalPosition.Z;
        stage.Send(InputEvent.Finger(0, At(0, 0), isDown: true));
        stage.Send(InputEvent.Finger(1, At(100, 0), isDown: true));
        stage.Send(InputEvent.Finger(1, At(apart, 0), isDown: true));
        stage.Run(2);

        Assert.Equal(start + z, stage.Camera.Node.LocalPosition.Z, 0.01f);
        Assert.Contains("<color=yellow>不支持触摸</color>", stage.Messages);
    }

    /// <summary>
    /// Dragging 100 pixels up turns the pitch by -10 degrees, read as 350. At that rate 500 pixels
    /// sideways would give 50, which clampRotateX cuts to 30. With the block covering the screen
    /// the same drag turns nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 30, 350)]
    [InlineData(true, 0, 0)]
    public void The_right_button_orbits_within_the_limits_but_not_over_the_interface(bool isCovered, float yaw, float pitch)
    {
        using var stage = new InterfaceStage();
        stage.Block(Blue, width: 2000, height: 2000).Node.IsActive = isCovered;
        var rig = Mount(
            stage,
            new() { useMouse = true, canRotate = true, rotateSpeed = 1, clampRotateX = new(-30, 30), ignoreRotateY = true });
        stage.Send(InputEvent.Move(At(0, 0)));
        stage.Send(InputEvent.Press(At(0, 0), PointerButton.Right));
        stage.Send(InputEvent.Move(At(500, 100)));
        stage.Run(4);

        Assert.Equal(yaw, rig.LocalEuler.Y, 0.1f);
        Assert.Equal(pitch, rig.LocalEuler.X, 0.1f);
    }

    private static Node Mount(InterfaceStage stage, CameraController controller)
    {
        var rig = Node.Create("Rig");
        stage.Camera.Node.SetParent(rig);
        rig.Add(controller);
        // The step lets the controller start before the first input is sent.
        stage.Step();
        return rig;
    }
}
