namespace Cloudstep.Game;

/// <summary>Whether a particle attack's particles are outside the player or have entered since its last hit.</summary>
public enum ParticleType
{
    OutSide = 0,
    InEnter = 1,
    OutEnter = 2,
}
