// Light is summed in a linear space. A gamma of 2 is near enough to a screen's, and costs one instruction each way.
vec3 toLinear(vec3 colour) { return colour * colour; }
vec3 toScreen(vec3 light) { return sqrt(max(light, 0.0)); }

// Scenery above this height shades no corners.
const float HIGHEST_SHELTER = 6.0;

float saturate(float value) { return clamp(value, 0.0, 1.0); }
float luma(vec3 colour) { return dot(colour, vec3(0.3, 0.59, 0.11)); }
