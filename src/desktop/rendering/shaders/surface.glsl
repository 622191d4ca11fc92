// What surface.vert works out for surface.frag: everything that is constant over a face, or changes evenly across it.
#include air.glsl
BETWEEN vec4 vSight;        // from the eye, in fog distances; and how far of that is towards the sun
BETWEEN vec4 vNormal;       // and how squarely it faces the sun
BETWEEN vec4 vColour;
BETWEEN vec2 vUv;
BETWEEN vec4 vAmbient;      // and the height above the ground
BETWEEN vec4 vOnHeights;    // the place on the map of heights, and how far a metre along the normal moves it
BETWEEN vec3 vOnSceneryShadow;
BETWEEN vec3 vOnFigureShadow;
flat BETWEEN vec3 vSurface; // glow, gloss, pattern
flat BETWEEN vec3 vSunLight;
flat BETWEEN float vFillLight;

// Three to a lamp: position and 1 / range; light and the beam's edge; direction times the edge's sharpness.
uniform vec4 uLamps[3 * MOST_LAMPS];

// The way from a point to a lamp, in ranges, and how far of that is against its beam.
vec4 wayToLamp(int lamp, vec3 position)
{
    vec3 way = (uLamps[3 * lamp].xyz - position) * uLamps[3 * lamp].w;
    return vec4(way, -dot(way, uLamps[3 * lamp + 2].xyz));
}

vec4 lightOfLamp(int lamp) { return uLamps[3 * lamp + 1]; }

#ifdef THRIFTY
BETWEEN vec4 vWaysToLamps[MOST_LAMPS];
flat BETWEEN vec4 vLightsOfLamps[MOST_LAMPS];
#else
BETWEEN vec3 vPosition;
#endif

#ifdef SCENERY
const int uBlending = 0, uUnlit = 0;
#else
uniform int uBlending, uUnlit;
#endif
const int OPAQUE = 0, ADDITIVE = 2;
