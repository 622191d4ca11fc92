#include fours.glsl
in vec2 vUv;
out vec4 oColour;

uniform sampler2D uImage;
uniform sampler2D uHalo;

#ifdef SMEARED
vec3 sceneAt(vec2 offset)
{
    return texelFetch(uImage, clamp(ivec2(gl_FragCoord.xy + offset), ivec2(0), textureSize(uImage, 0) - 1), 0).rgb;
}

// Without multisampling: find which way an edge runs, and mix in the neighbours that lie along it.
vec3 scene()
{
    vec2 corner = cornerOfFour();
    vec3 here = sceneAt(vec2(0.0));
    vec3 outerX = sceneAt(vec2(corner.x, 0.0)), innerX = here - dFdx(here) * corner.x;
    vec3 outerY = sceneAt(vec2(0.0, corner.y)), innerY = here - dFdy(here) * corner.y;
    vec2 contrast = vec2(luma(abs(outerX - innerX)), luma(abs(outerY - innerY)));
    vec2 share = 0.36 * contrast.yx / (contrast.x + contrast.y + 0.015);
    return here + (outerX + innerX - 2.0 * here) * share.x + (outerY + innerY - 2.0 * here) * share.y;
}
#else
// Multisampling, shrinking or stretching has seen to the edges.
vec3 scene() { return texture(uImage, vUv).rgb; }
#endif

void main()
{
    vec3 halo = min(texture(uHalo, vUv).rgb * 1.7, 1.0);
    vec3 colour = 1.0 - (1.0 - scene()) * (1.0 - halo);
    vec2 offCentre = vUv - 0.5;
    oColour = vec4(colour * (1.0 - 0.32 * dot(offCentre, offCentre)), 1.0);
}
