// The colours of the sky. Vertex shaders hand them on: in software, a pixel pays dearly for every uniform it reads.
flat BETWEEN vec3 vSunTint;
flat BETWEEN vec3 vZenith;
flat BETWEEN vec3 vHorizon;

#ifdef VERTEX
uniform vec3 uTowardsSun;
uniform vec3 uSunTint;
uniform vec3 uZenith;
uniform vec3 uHorizon;

void handOnAir()
{
    vSunTint = uSunTint;
    vZenith = uZenith;
    vHorizon = uHorizon;
}
#else
// The air is warmer towards the sun. Sky and fog share this, so distant things melt into the horizon.
vec3 haze(float sunward)
{
    float warmth = saturate(sunward * 0.6 + 0.4);
    return mix(vHorizon, vSunTint, warmth * warmth * 0.75);
}
#endif
