// PENDING: draw
namespace Muster.Engine;

public sealed class Camera : Component;
