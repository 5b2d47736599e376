namespace Cloudstep.Game;

/// <summary>Whether a particle effect's particles are outside its targets or have entered one since its last hit.</summary>
public enum ParticleType
{
    OutSide = 0,
    InEnter = 1,
    OutEnter = 2,
}
