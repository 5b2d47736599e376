using Cloudstep.Platform.Assets;

namespace Cloudstep.Game;

/// <summary>The wall-piece templates of a map, one for each combination of doors.</summary>
public sealed class RoomType
{
    public Template? SingleLeft, SingleRight, SingleUp, SingleDown;
    public Template? DoubleLR, DoubleUD, DoubleLU, DoubleLD, DoubleRU, DoubleRD;
    public Template? ThirdLUR, ThirdLUD, ThirdLRD, ThirdRUD;
    public Template? FourRoom;
}
