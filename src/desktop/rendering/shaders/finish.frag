in vec2 vUv;
out vec4 oColour;

uniform sampler2D uImage;
uniform sampler2D uHalo;
uniform vec2 uStep; // one pixel

vec3 sceneAt(vec2 offset) { return texture(uImage, vUv + offset * uStep).rgb; }

#ifdef SMEARED
// Without multisampling: find which way an edge runs from the four corners of the pixel, and smear a little along it.
vec3 scene()
{
    float a = luma(sceneAt(vec2(-0.5, -0.5))), b = luma(sceneAt(vec2(0.5, -0.5)));
    float c = luma(sceneAt(vec2(-0.5, 0.5))), d = luma(sceneAt(vec2(0.5, 0.5)));
    vec2 along = vec2(a + b - c - d, b + d - a - c);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.04), -3.0, 3.0) * 0.3;
    return 0.5 * (sceneAt(along) + sceneAt(-along));
}
#else
vec3 scene() { return sceneAt(vec2(0.0)); }
#endif

void main()
{
    vec3 halo = min(texture(uHalo, vUv).rgb * 1.7, 1.0);
    vec3 colour = 1.0 - (1.0 - scene()) * (1.0 - halo);
    vec2 offCentre = vUv - 0.5;
    oColour = vec4(colour * (1.0 - 0.32 * dot(offCentre, offCentre)), 1.0);
}
