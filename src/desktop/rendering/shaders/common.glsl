// Light is summed in a linear space. A gamma of 2 is near enough to a screen's, and costs one instruction each way.
vec3 toLinear(vec3 colour) { return colour * colour; }
vec3 toScreen(vec3 light) { return sqrt(light); }

// Scenery above this height shades no corners.
const float HIGHEST_SHELTER = 6.0;

float saturate(float value) { return clamp(value, 0.0, 1.0); }
float luma(vec3 colour) { return dot(colour, vec3(0.3, 0.59, 0.11)); }

uniform vec3 uTowardsSun;
uniform vec3 uSunTint;
uniform vec3 uZenith;
uniform vec3 uHorizon;

// The air is warmer towards the sun. Sky and fog share this, so distant things melt into the horizon.
vec3 haze(vec3 direction)
{
    float sunward = saturate(dot(direction, uTowardsSun) * 0.6 + 0.4);
    return mix(uHorizon, uSunTint, sunward * sunward * 0.75);
}
